namespace Slingpop.Screens;

/// <summary>One cell of the shop: a question mark until its skin is owned, and framed while that skin is equipped.</summary>
public sealed class UnlockableElement : Component
{
    const float BounceScale = 1.14f;
    const float BounceDuration = 0.3f;
    const float RevealDuration = 0.5f;
    const float RevealOvershoot = 4;

    public required Node Frame { get; init; }

    public required Node LockedLook { get; init; }

    public required Node UnlockedLook { get; init; }

    public required Button EquipButton { get; init; }

    public required Image UnlockedImage { get; init; }

    /// <summary>Under the picture. A trail's picture brings its own backdrop, and has none.</summary>
    public required Node Shadow { get; init; }

    public required ParticleEmitter RevealSparks { get; init; }

    public required Sound RevealSound { get; init; }

    public SkinBaseData SkinData
    {
        get => field ?? throw new InvalidOperationException($"{Node} has no skin yet.");
        private set;
    }

    public void Initialize(SkinBaseData skinData)
    {
        SkinData = skinData;
        UnlockedImage.Sprite = skinData.Sprite;
        Shadow.IsActive = skinData is not TrailSkinData;
        EquipButton.Clicked += Equip;
    }

    public bool IsUnlocked() => SkinData.IsUnlocked();

    public bool IsEquipped() => SkinData.IsEquipped();

    public void UpdateElements()
    {
        UnlockedLook.IsActive = EquipButton.IsInteractable = IsUnlocked();
        LockedLook.IsActive = !IsUnlocked();
        ToggleFrame(IsEquipped());
    }

    public void ToggleFrame(bool toggle) => Frame.IsActive = toggle;

    public void Bounce()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(BounceScale);
        Node.TweenScale(1, BounceDuration);
    }

    /// <summary>Equips a skin that has just been bought, with a flourish.</summary>
    public void Reveal()
    {
        Equip();
        UnlockedImage.Node.LocalScale = Vector3.Zero;
        UnlockedImage.Node.TweenScale(1, RevealDuration).WithEase(Ease.OutBack, RevealOvershoot);
        RevealSparks.Play();
        Audio.Play(RevealSound);
    }

    // Only the tab that is shown runs, so whichever skin changes is of this cell's kind.
    protected override void OnEnable()
    {
        PlayerData.OnBallSkinChanged += OnSkinChanged;
        PlayerData.OnBalloonSkinChanged += OnSkinChanged;
        PlayerData.OnTrailSkinChanged += OnSkinChanged;
    }

    protected override void OnDisable()
    {
        PlayerData.OnBallSkinChanged -= OnSkinChanged;
        PlayerData.OnBalloonSkinChanged -= OnSkinChanged;
        PlayerData.OnTrailSkinChanged -= OnSkinChanged;
    }

    void Equip()
    {
        SkinData.Equip();
        PlayerStats.SaveDirtyStats();
    }

    void OnSkinChanged(int id) => UpdateElements();
}
