namespace Slingpop.Gameplay;

/// <summary>A level's powerups: picks the one to offer, and keeps those that were claimed over the level's retries.</summary>
/// <param name="powerUps">On hidden nodes.</param>
public sealed class BallPowerupController(IReadOnlyList<BallPowerup> powerUps) : Component
{
    static readonly HashSet<int> LastUsedPowerUps = [];

    public int SelectedPowerup { get; private set; }

    /// <summary>Queues the offer if the player has failed this level just often enough.</summary>
    public static void OfferIfDue()
    {
        var (config, failures) = (GameConfig.Instance, LevelBehaviour.FailCount);
        var isDue = failures == config.FirstFailPowerupThreshold || failures == config.SecondFailPowerupThreshold;
        if (config.IsPowerupActive && isDue)
            Nav.Popup.Register(new PowerupPopupParams());
    }

    /// <summary>Picks one that is not claimed yet, or any when all are.</summary>
    public void SelectRandomPowerup()
    {
        var unclaimed = Enumerable.Range(0, powerUps.Count).Except(LastUsedPowerUps).ToList();
        SelectedPowerup = unclaimed.Count > 0 ? Chance.Pick(unclaimed) : Chance.Range(0, powerUps.Count);
        EngineLog.Info("SelectedPowerUp:" + SelectedPowerup);
    }

    public void ActivateSelectedPowerup()
    {
        Show(SelectedPowerup);
        LastUsedPowerUps.Add(SelectedPowerup);
    }

    /// <summary>For this attempt only.</summary>
    public void ActivateRandomPowerup()
    {
        SelectRandomPowerup();
        Show(SelectedPowerup);
    }

    public void DeactivatePowerup()
    {
        powerUps[SelectedPowerup].Node.IsActive = false;
        LastUsedPowerUps.Remove(SelectedPowerup);
    }

    public void ClearAllPowerUps()
    {
        foreach (var powerup in powerUps)
            powerup.Node.IsActive = false;
    }

    protected override void Start()
    {
        foreach (var index in LastUsedPowerUps)
            Show(index);
    }

    protected override void OnEnable() => LevelBehaviour.LevelCompleted += OnLevelCompleted;

    protected override void OnDisable() => LevelBehaviour.LevelCompleted -= OnLevelCompleted;

    static void OnLevelCompleted(bool success) => LastUsedPowerUps.Clear();

    void Show(int index) => powerUps[index].Node.IsActive = true;
}
