namespace Slingpop.Engine.Rendering;

/// <summary>The design of a particle effect. Lengths are in the emitter's units, times in seconds, angles in degrees.</summary>
public sealed record ParticleSettings
{
    /// <summary>Each particle shows one of them.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>How many particles appear at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how long <see cref="Rate"/> goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Counter-clockwise from the node's +x.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan about <see cref="Direction"/>.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>The size of the box about the node in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The acceleration downwards; negative to rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays: at 1, about a third is left after a second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 0.2f;

    /// <summary>The size at the end of a life, as a multiple of the size at its start.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Adds the direction in which a particle sets off to its angle, so that the sprite's top leads.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the particle's own long axis, as paper tumbles.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Each particle takes one of them, multiplied by the emitter's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The share of a life, at its start, over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of a life, at its end, over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Particles move with the node, instead of staying behind where they appeared.</summary>
    public bool IsInLocalSpace { get; init; }

    /// <summary>Plays on real time, so that slowing or stopping the game leaves it alone.</summary>
    public bool UsesRealTime { get; init; }
}
