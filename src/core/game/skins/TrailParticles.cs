namespace Slingpop.Game;

/// <summary>What a trail scatters along its way.</summary>
/// <param name="Rate">Particles a second.</param>
/// <param name="Size">In ball diameters.</param>
/// <param name="Spin">Degrees a second, either way.</param>
public sealed record TrailParticles(
    Sprite Sprite, IReadOnlyList<Color> Colors, float Rate, float Size, float Spin, float Lifetime);
