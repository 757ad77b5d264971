/*
 * Builds the node tree for a trail skin: a ribbon, plus a particle emitter if the skin has
 * particles. Widths and sizes in the skin are multiples of the ball's diameter and are converted
 * here.
 */
namespace Slingpop.Content;

/// <summary>The ribbon and the particles of a trail skin.</summary>
static class TrailTemplate
{
    const float Diameter = 2 * BallTemplate.Radius;

    public static Node Build(TrailSkinData skin)
    {
        // Moved one depth step from the model, whose own node carries the particles.
        var ribbon = new Node("Ribbon") { LocalPosition = new(0, 0, Depths.Step) }.With(new TrailRenderer
        {
            Colors = skin.Colors,
            StartWidth = skin.StartWidth * Diameter,
            EndWidth = skin.EndWidth * Diameter,
            Duration = skin.Duration,
        });
        var model = new Node("Model").With(ribbon);
        return skin.Particles is { } particles ? model.With(new ParticleEmitter(Scatter(particles))) : model;
    }

    /// <summary>
    /// Spreads the skin's single figures into ranges: a lifetime of 1 becomes 0.7 to 1, and a size
    /// of 0.5 becomes 0.5 to 0.8 diameters.
    /// </summary>
    static ParticleSettings Scatter(TrailParticles particles) => new()
    {
        Sprites = [particles.Sprite],
        Colors = particles.Colors,
        Rate = particles.Rate,
        Lifetime = new(0.7f * particles.Lifetime, particles.Lifetime),
        Size = new(particles.Size * Diameter, 1.6f * particles.Size * Diameter),
        EndScale = 0.5f,
        Area = new(0.8f * Diameter),
        Speed = new(0.6f, 2.2f),
        Drag = 1.5f,
        Angle = Spread.EitherWay(25),
        Spin = Spread.EitherWay(particles.Spin),
    };
}
