namespace Slingpop.Gameplay;

/// <summary>What a destroyed ball leaves: a pool that spreads, fades slowly and removes the effect.</summary>
public sealed class DeathEffectController(Renderer bloodPool) : Component
{
    const float SmallestScale = 4;
    const float LargestScale = 7.5f;
    const float GrowDuration = 0.5f;
    const float FadeDuration = 10;

    protected override void Awake()
    {
        var pool = bloodPool.Node;
        pool.LocalScale = Vector3.Zero;
        pool.LocalAngle = Chance.Range(-180f, 180f);
        var scale = new Vector3(Chance.Range(SmallestScale, LargestScale), Chance.Range(SmallestScale, LargestScale), 1);
        pool.TweenScale(scale, GrowDuration).OnComplete(Fade);
    }

    void Fade() => bloodPool.TweenAlpha(0, FadeDuration).WithEase(Ease.InQuart).OnComplete(Node.Destroy);
}
