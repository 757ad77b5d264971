/*
 * Gives a balloon its look, its optional key and its single pop. Waking draws a default picture
 * and colour, which SetBalloonSkin may replace later; both ways end in Wear, so picture, pop
 * colour and splash colour change together. Pop shuts the body down, plays the effects in that
 * colour and then raises the static BalloonPopped, which also wakes the balloons that slept from
 * the start.
 */
namespace Slingpop.Gameplay;

/// <summary>A balloon. It pops once, and may carry a chest key.</summary>
public class BalloonBehaviour(BalloonParts parts) : Component
{
    const int AlternateMeshPercent = 15;

    /// <summary>
    /// Static, so a subscriber that is not removed is kept alive and goes on hearing pops; hence
    /// the pairing in OnEnable and OnDisable.
    /// </summary>
    public static event Action<BalloonBehaviour>? BalloonPopped;

    public Rigidbody Rigidbody => parts.Rigidbody;
    public SpriteRenderer Renderer => parts.Renderer;
    public Node KeyObject => parts.KeyObject;

    /// <summary>A loose balloon that holds still until any balloon pops.</summary>
    public bool SleepOnStart { get; init; }

    public bool HasKey { get; private set; }

    public bool IsPopped { get; private set; }

    protected Color BalloonColor { get; private set; }
    protected BalloonSkinData? CurrentBalloonSkinData { get; private set; }

    public virtual void Pop()
    {
        if (IsPopped || !IsRunning)
            return;
        // Set before the event goes out, so that a listener which leads back here cannot pop the
        // balloon, or have it counted, a second time.
        IsPopped = true;

        Rigidbody.IsKinematic = true;
        parts.Model.IsActive = false;
        var pool = ObjectPoolController.Instance;
        pool.SpawnObject<ParticleEmitter>(ObjectName.BalloonPopParticle, Node.PositionXY).Color = BalloonColor;
        pool.SpawnObject(ObjectName.BalloonPopAudio, Node.PositionXY);
        parts.PopImage.Angle = 0;
        parts.PopImage.IsActive = true;
        parts.SplashBehaviour.Show();
        HapticController.Instance.StartHardHaptic();
        BalloonPopped?.Invoke(this);
    }

    /// <param name="balloonSkinData">None, or the default skin, gives the look that the level chose.</param>
    public void SetBalloonSkin(BalloonSkinData? balloonSkinData)
    {
        CurrentBalloonSkinData = balloonSkinData;
        if (balloonSkinData is null or { ID: SkinController.DefaultSkinID })
        {
            WearDefaultLook();
            return;
        }
        // One draw indexes both lists, so each picture needs its effect colour at the same index.
        var variant = Chance.Range(0, balloonSkinData.Materials.Count);
        Wear(balloonSkinData.Materials[variant], balloonSkinData.FXColors[variant]);
    }

    public void AddKeyInside()
    {
        // Wear sets this same sprite, so a skin applied after the key covers the see-through
        // picture, while HasKey stays true.
        Renderer.Sprite = parts.TransparentMaterial;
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
        // The draw runs from 0 to 99, so 85 and up, 15 draws in 100, take the rarer shape.
        var isAlternate = Chance.Range(0, 100) >= 100 - AlternateMeshPercent;
        var look = Chance.Pick(parts.BalloonMaterialData);
        Wear(isAlternate ? look.AlternateMesh : look.BalloonMaterial, look.SuitableColor);
    }

    void Wear(Sprite picture, Color effectColor)
    {
        Renderer.Sprite = picture;
        BalloonColor = effectColor.WithAlpha(1);
        parts.SplashBehaviour.SetColor(BalloonColor);
    }

    void WakeUp(BalloonBehaviour popped)
    {
        if (Rigidbody.IsSleeping)
            Rigidbody.WakeUp();
    }
}
