/*
 * Turns collected keys into a box of chests that a popup shows. Once the game is initialized, the
 * controller gathers the locked skins and, if the remote switch is on, waits for a won level with
 * enough keys; the box then opens after the game-over panel closes. SurpriseBoxLedger holds the
 * saved state, so a box from an earlier run is resumed, even with the switch off, and blocks a new
 * one until it is closed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Slingpop.Game;

/// <summary>Trades three keys for a box of nine chests after a won level, and picks the skin that is its best prize.</summary>
public sealed class SurpriseBoxController : Component, IUpdatable
{
    public const int BoxCount = 9;
    public const int KeysPerSet = 3;

    const int LeastCoins = 15;
    const int MostCoins = 84;
    const int MoneyPrize = 2000;
    const int LongestKeyInterval = 4;

    List<SkinBaseData> _skins = [];

    static PlayerData Player => PlayerData.Instance;

    public void Initialize()
    {
        _skins = SkinController.Instance.GetAllSkins().FindAll(skin => skin.IsLocked());
        _skins.Shuffle();
        if (GameConfig.Instance.SurpriseBoxEnabled)
            LevelBehaviour.Completed += OnLevelCompleted;
        if (SurpriseBoxLedger.HasBox)
            ResumeBox();
    }

    /// <returns>False when the player owns every skin.</returns>
    public bool TryGetBestPrize([NotNullWhen(true)] out SkinBaseData? skin)
    {
        var locked = _skins.FindAll(candidate => candidate.IsLocked());
        // The saved index wraps around the skins still locked: index 7 with 5 of them left picks
        // place 2.
        skin = locked.Count > 0 ? locked[Player.SurpriseBoxPremiumItemIndex % locked.Count] : null;
        return skin is not null;
    }

    /// <summary>The chest's skin becomes the player's, and is put on at once.</summary>
    public void GiveItemReward(SurpriseBoxElement element)
    {
        if (!TryGetBestPrize(out _) || element.BoxData.SkinData is not { } skin)
            return;
        skin.Equip();
        skin.Unlock();
    }

    public void Dispose() => LevelBehaviour.Completed -= OnLevelCompleted;

    public void Update()
    {
        if (DeveloperKeys.WasPressed(Key.A) && GameController.Instance.IsInitialized)
            OpenBox();
    }

    protected override void Awake() => GameController.Instance.DoAfterInitialized(Initialize);

    protected override void OnDestroy() => Dispose();

    void OnLevelCompleted(bool success, StarInfo stars)
    {
        if (success && Player.CollectedKeyCount >= KeysPerSet)
            GameOverPanel.ExecuteAfterClosing(OpenBox);
    }

    void OpenBox()
    {
        if (SurpriseBoxLedger.HasBox)
            return;
        // Raises the interval by one up to four: 1 becomes 2, and 4 stays 4. This and the key
        // reset come before GrantKeys, which saves the player's stats along with the new box.
        Player.KeyLevelInterval = Math.Min(Player.KeyLevelInterval, LongestKeyInterval - 1) + 1;
        Player.CollectedKeyCount = 0;
        SurpriseBoxLedger.GrantKeys();
        QueuePopup();
    }

    // The last run ended in the middle of a box.
    void ResumeBox()
    {
        // Close pays too, but runs here only when no key is left, so the debt is settled first for
        // both branches.
        SurpriseBoxLedger.PayAll();
        if (SurpriseBoxLedger.RemainingKeys > 0)
            QueuePopup();
        else
            SurpriseBoxLedger.Close();
    }

    void QueuePopup()
    {
        // With no locked skin left this gives null, and the best prize becomes MoneyPrize coins.
        TryGetBestPrize(out var bestPrize);
        var chests = Enumerable.Range(0, BoxCount)
            .Select(_ => new SurpriseBoxData(Chance.Range(LeastCoins, MostCoins + 1), bestPrize, MoneyPrize));
        Nav.Popup.Register(new SurpriseBoxPopupParams([.. chests], callBack: null, this));
    }
}
