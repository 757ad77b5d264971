namespace Slingpop.Content;

/// <summary>Lets a picture bob gently about its place, in a wave that runs across the level. Its node stays still.</summary>
sealed class Hovering(SpriteRenderer picture) : Component, IUpdatable
{
    const float Height = 0.045f;
    const float RadiansPerSecond = 2.2f;

    Vector2 _rest;
    float _phase;

    public void Update() =>
        picture.Offset = _rest + new Vector2(0, Height * (float)Math.Sin(Time.Game * RadiansPerSecond + _phase));

    protected override void Awake() => (_rest, _phase) = (picture.Offset, Node.Position.X * 0.9f + Node.Position.Y * 0.4f);
}
