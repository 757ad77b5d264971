namespace Slingpop.Gameplay;

/// <summary>A balloon. It pops once, and may carry a chest key.</summary>
public class BalloonBehaviour : Component
{
    const int AlternateMeshPercent = 15;

    Color _balloonColor;

    public static event Action<BalloonBehaviour>? BalloonPopped;

    public required Rigidbody Rigidbody { get; init; }

    /// <summary>The picture and the colliders: all that goes with the pop.</summary>
    public required Node Model { get; init; }

    public required SpriteRenderer Renderer { get; init; }

    public required Node PopImage { get; init; }

    public required SplashBehaviour SplashBehaviour { get; init; }

    /// <summary>The default looks, at least one, of which the balloon draws its own.</summary>
    public required IReadOnlyList<BalloonMaterialDatum> BalloonMaterialData { get; init; }

    /// <summary>The see-through picture of a key balloon.</summary>
    public required Sprite TransparentMaterial { get; init; }

    public required Node KeyObject { get; init; }

    /// <summary>A loose balloon that holds still until any balloon pops.</summary>
    public bool SleepOnStart { get; init; }

    public bool HasKey { get; private set; }

    public bool IsPopped { get; private set; }

    public virtual void Pop()
    {
        if (IsPopped || !IsRunning)
            return;
        IsPopped = true;

        Rigidbody.IsKinematic = true;
        Model.IsActive = false;
        ObjectPoolController.Instance.SpawnObject<ParticleEmitter>(ObjectName.BalloonPopParticle, Node.PositionXY).Color = _balloonColor;
        ObjectPoolController.Instance.SpawnObject(ObjectName.BalloonPopAudio, Node.PositionXY);
        PopImage.Angle = 0;
        PopImage.IsActive = true;
        SplashBehaviour.Show();
        HapticController.Instance.StartHardHaptic();
        BalloonPopped?.Invoke(this);
    }

    /// <param name="balloonSkinData">None, or the default skin, gives the look that the level chose.</param>
    public void SetBalloonSkin(BalloonSkinData? balloonSkinData)
    {
        if (balloonSkinData is null or { ID: SkinController.DefaultSkinID })
        {
            WearDefaultLook();
            return;
        }
        var variant = Chance.Range(0, balloonSkinData.Materials.Count);
        Wear(balloonSkinData.Materials[variant], balloonSkinData.FXColors[variant]);
    }

    public void AddKeyInside()
    {
        Renderer.Sprite = TransparentMaterial;
        KeyObject.IsActive = true;
        HasKey = true;
    }

    protected override void Awake() => WearDefaultLook();

    protected override void Start()
    {
        if (SleepOnStart)
            Rigidbody.Sleep();
    }

    protected override void OnEnable()
    {
        if (SleepOnStart)
            BalloonPopped += WakeUp;
    }

    protected override void OnDisable()
    {
        if (SleepOnStart)
            BalloonPopped -= WakeUp;
    }

    void WearDefaultLook()
    {
        var isAlternate = Chance.Range(0, 100) >= 100 - AlternateMeshPercent;
        var look = Chance.Pick(BalloonMaterialData);
        Wear(isAlternate ? look.AlternateMesh : look.BalloonMaterial, look.SuitableColor);
    }

    void Wear(Sprite picture, Color effectColor)
    {
        Renderer.Sprite = picture;
        _balloonColor = effectColor.WithAlpha(1);
        SplashBehaviour.SetColor(_balloonColor);
    }

    void WakeUp(BalloonBehaviour popped)
    {
        if (Rigidbody.IsSleeping)
            Rigidbody.WakeUp();
    }
}
