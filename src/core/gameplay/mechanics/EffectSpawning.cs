namespace Slingpop.Gameplay;

/// <summary>Effects that outlive the piece that sets them off, but not its level.</summary>
static class EffectSpawning
{
    /// <summary>Builds the effect at the node's place and angle.</summary>
    public static Node Spawn(this Node source, Func<Node> template)
    {
        var effect = template();
        (effect.PositionXY, effect.Angle) = (source.PositionXY, source.Angle);
        effect.SetParent(source.GetInParents<LevelBehaviour>().Node, keepWorldPose: true);
        return effect;
    }

    /// <summary>Destruction waits for the end of the frame, which may hold more physics steps; hiding does not.</summary>
    public static void Vanish(this Node node)
    {
        node.IsActive = false;
        node.Destroy();
    }
}
