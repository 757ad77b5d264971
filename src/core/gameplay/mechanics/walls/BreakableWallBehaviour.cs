namespace Slingpop.Gameplay;

/// <summary>A wall that cracks with each hit of a ball and breaks at the last, which still bounces.</summary>
public sealed class BreakableWallBehaviour(Renderer wall)
    : MechanicBaseBehaviour(MechanicType.WallBreakable, wall), IContactListener
{
    int _tempWallHealth;

    public int WallHealth { get; init; } = 1;
    public required Func<Node> WallDestructionParticle { get; init; }
    public required Func<Node> HitReactionParticle { get; init; }

    /// <summary>The picture of the damage, by the number of hits taken. The last one serves for any more.</summary>
    public required IReadOnlyList<Sprite> WallTextures { get; init; }

    public required IReadOnlyList<SpriteRenderer> Cracks { get; init; }

    /// <summary>Breaks the wall, if it has no hits left.</summary>
    public void DestructWall()
    {
        if (_tempWallHealth != 0)
            return;
        Node.Spawn(WallDestructionParticle);
        Node.Vanish();
    }

    public void OnContact(Contact contact)
    {
        if (!contact.Other.IsBall())
            return;
        if (--_tempWallHealth == 0)
        {
            DestructWall();
            return;
        }
        Node.Spawn(HitReactionParticle).PositionXY = contact.Point;
        ShowDamage();
    }

    protected override void Awake()
    {
        _tempWallHealth = WallHealth;
        ShowDamage();
    }

    void ShowDamage()
    {
        foreach (var crack in Cracks)
            crack.Sprite = WallTextures[Math.Min(WallHealth - _tempWallHealth, WallTextures.Count - 1)];
    }
}
