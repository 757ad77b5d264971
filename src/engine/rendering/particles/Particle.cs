/*
 * Draws a particle's random traits once, at birth, and works out its pose and colour for a given
 * time from them by formula. Times may therefore be asked for in any order. The settings are
 * passed in again on these calls, so changes to gravity, drag, end scale or fades also reach
 * particles already born.
 */
namespace Slingpop.Engine.Rendering;

/// <summary>A particle as it was born. All that it does later follows from its age, so nothing is stepped.</summary>
readonly record struct Particle
{
    // A piece of paper seen edge on still shows a sliver.
    const float ThinnestFlutter = 0.15f;

    readonly double _birth;
    readonly float _lifetime, _size, _angle, _spin, _flutter, _scale;
    readonly Vector2 _origin, _velocity;
    readonly Color _color;

    /// <param name="space">The emitter's node for a particle that is left behind in the world; null for a local one.</param>
    public Particle(ParticleSettings settings, Random random, double birth, Color color, Node? space)
    {
        var offset = settings.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        var direction = settings.Direction + Spread.EitherWay(settings.Arc / 2).Draw(random) + (space?.Angle ?? 0);
        Sprite = settings.Sprites[random.Next(settings.Sprites.Count)];
        _birth = birth;
        _lifetime = settings.Lifetime.Draw(random);
        _scale = Math.Abs(space?.WorldScale.X ?? 1);
        _origin = space?.ToWorld(offset.WithZ()).XY() ?? offset;
        // Left unscaled, because PoseAt scales the whole path, gravity's share included.
        _velocity = Vectors.Direction(direction) * settings.Speed.Draw(random);
        _size = settings.Size.Draw(random) * _scale;
        // A heading of 90 degrees, straight up, leaves the sprite unturned.
        _angle = settings.Angle.Draw(random) + (settings.FacesDirection ? direction - 90 : 0);
        _spin = settings.Spin.Draw(random);
        _flutter = settings.Flutter.Draw(random);
        _color = settings.Colors[random.Next(settings.Colors.Count)] * color;
    }

    public Sprite Sprite { get; }

    public double Death => _birth + _lifetime;

    public Matrix3x2 PoseAt(double time, ParticleSettings settings)
    {
        var age = (float)(time - _birth);
        var left = 1 - age / _lifetime;
        // Either way the size follows a curve. Halfway through life, growth to 2 has reached 1.75,
        // as it is quickest at first; shrinking to 0 has only reached 0.75, as it is quickest at
        // the end.
        var size = _size * float.Lerp(settings.EndScale, 1, settings.EndScale > 1 ? left * left : 1 - (1 - left) * (1 - left));
        var flatness = Math.Max(Math.Abs(float.CosPi(2 * _flutter * age)), ThinnestFlutter);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(_angle + _spin * age));
        var position = _origin + Travel(age, settings) * _scale;
        // The squash comes before the turn, so it acts along the sprite's own height.
        return Matrix3x2.CreateScale(size, size * flatness) * turn * Matrix3x2.CreateTranslation(position);
    }

    public Color ColorAt(double time, ParticleSettings settings)
    {
        var lived = (float)(time - _birth) / _lifetime;
        return _color.WithAlpha(_color.A * Ramp(lived, settings.FadeIn) * Ramp(1 - lived, settings.FadeOut));
    }

    /// <summary>
    /// Rises from 0 to 1 over the given share of life: 0.05 of 0.2 gives 0.25. A length of 0 means
    /// no fade, and the comparison then avoids dividing by it.
    /// </summary>
    static float Ramp(float share, float length) => share < length ? share / length : 1;

    Vector2 Travel(float age, ParticleSettings settings)
    {
        var gravity = new Vector2(0, -settings.Gravity);
        if (settings.Drag <= 0)
            return _velocity * age + gravity * (age * age / 2);
        var terminal = gravity / settings.Drag;
        // Velocity decays exponentially towards the terminal one, and this is its integral.
        // Without gravity, a speed of 100 and a drag of 2 approach a distance of 50. The case
        // above avoids dividing by a drag of 0.
        return terminal * age + (_velocity - terminal) * ((1 - MathF.Exp(-settings.Drag * age)) / settings.Drag);
    }
}
