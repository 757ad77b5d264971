namespace Slingpop.Engine.Physics;

/// <summary>What a <see cref="Tether"/> preserves of the way its bodies lie when it first takes hold.</summary>
enum TetherKind
{
    /// <summary>Their distance.</summary>
    Rod,

    /// <summary>Their distance as a limit; they may come closer.</summary>
    Leash,

    /// <summary>The spot of the second body that the first one is on.</summary>
    Hinge,
}
