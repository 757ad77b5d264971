namespace Slingpop.Gameplay;

/// <summary>The paint that a popped balloon leaves on the backdrop for the rest of the level.</summary>
public sealed class SplashBehaviour : Component
{
    const float SplashDistance = 0.65f;
    const float Opacity = 0.7f;

    public required Renderer Renderer { get; init; }

    /// <summary>The star that a remote switch shows in place of the splash.</summary>
    public required Renderer StartSprite { get; init; }

    /// <summary>The droplets, hidden until the pop.</summary>
    public required ParticleEmitter ParticleSystem { get; init; }

    static bool UseStarSprite => !GameConfig.Instance.IsBalloonReactionSplash;

    public void SetColor(Color color) => Renderer.Color = StartSprite.Color = ParticleSystem.Color = color.WithAlpha(Opacity);

    public void Show()
    {
        var mark = (UseStarSprite ? StartSprite : Renderer).Node;
        mark.SetParent(Node.GetInParents<LevelBehaviour>().Node, keepWorldPose: true);
        mark.Position = mark.PositionXY.WithZ(SplashDistance);
        mark.Angle = Chance.Range(0, 360);
        mark.IsActive = true;
        ParticleSystem.Node.IsActive = true;
    }
}
