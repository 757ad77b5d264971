/*
 * Builds a cell for each skin, derives the page's price from how many are unlocked, and draws a
 * random locked skin on purchase. UIShopController takes the price before calling UnlockRandom,
 * and works out the next one in the callback that ends the animation. The skins themselves hold
 * what is unlocked, so Refresh can bring cells and price up to date at any time.
 */
namespace Slingpop.Screens;

/// <summary>One page of skins, with its own price, and the frame that hops over it before a bought skin is revealed.</summary>
public sealed class ShopPageElement : Component
{
    /// <summary>What each unlock adds to the price, in initial prices.</summary>
    const float PriceStep = 1.5f;

    const float PitchStep = 0.06f;

    readonly List<UnlockableElement> _unlockableElements = [];

    public required Node CellParent { get; init; }

    public required Func<UnlockableElement> CellPrefab { get; init; }

    public required Sound HopSound { get; init; }

    public IReadOnlyList<UnlockableElement> UnlockableElements => _unlockableElements;

    public SkinRarityType SkinRarityType { get; private set; }

    public int UnlockPrice { get; private set; }

    public int CanUnlockCount => _unlockableElements.Count(cell => !cell.IsUnlocked());

    bool IsCommon => SkinRarityType == SkinRarityType.Common;

    int InitialUnlockPrice => Math.Max(0, (int)(IsCommon
        ? GameConfig.Instance.ShopInitialUnlockCommonPrice
        : GameConfig.Instance.ShopInitialUnlockLegendaryPrice));

    int DefaultUnlockedCount => IsCommon ? 1 : 0;

    public void Initialize(IEnumerable<SkinBaseData> skinDatas, SkinRarityType type)
    {
        SkinRarityType = type;
        // Cells are added to those already there, so a page is to be initialized once.
        foreach (var skin in skinDatas)
        {
            var cell = CellPrefab();
            cell.Initialize(skin);
            CellParent.Add(cell.Node);
            _unlockableElements.Add(cell);
        }
    }

    public void Refresh()
    {
        _unlockableElements.ForEach(cell => cell.UpdateElements());
        UpdateUnlockPrice();
    }

    public void UpdateUnlockPrice()
    {
        UnlockPrice = InitialUnlockPrice;
        // Rebuilt from the count each time, leaving out the one common skin that comes unlocked.
        // With an initial price of 100 and three common skins unlocked, the loop runs twice: 100,
        // 250, 400.
        for (var unlocked = DefaultUnlockedCount; unlocked < _unlockableElements.Count - CanUnlockCount; unlocked++)
            UnlockPrice = (int)(UnlockPrice + InitialUnlockPrice * PriceStep);
    }

    /// <summary>The skin is the player's at once, so that it is saved with its price; only its cell waits for the hops.</summary>
    public void UnlockRandom(Action onComplete)
    {
        // Listed before the winner is unlocked, so its cell still takes part in the hops.
        var candidates = _unlockableElements.FindAll(cell => !cell.IsUnlocked());
        if (candidates.Count == 0)
            return;
        var winner = Chance.Pick(candidates);
        winner.SkinData.Unlock();
        StartRoutine(UnlockAnimation(winner, candidates, onComplete));
    }

    IEnumerator<Wait> UnlockAnimation(UnlockableElement winner, List<UnlockableElement> candidates, Action onComplete)
    {
        UnlockableElement? framed = null;
        // A single candidate skips the hops and is revealed at once; hopping needs a second cell,
        // as the pick below leaves out the one just framed. Ten steps of 0.5 seconds make 5
        // seconds.
        for (var step = 0; candidates.Count > 1 && step < UIShopController.UnlockAnimationStepCount; step++)
        {
            framed = Chance.Pick(candidates.FindAll(cell => cell != framed));
            _unlockableElements.ForEach(cell => cell.ToggleFrame(cell == framed));
            framed.Bounce();
            // The pitch climbs from 1 to 1.54 over the ten hops.
            Audio.Play(HopSound, pitch: 1 + PitchStep * step);
            yield return Wait.Seconds(UIShopController.UnlockAnimationStepDuration);
        }
        winner.Reveal();
        onComplete();
    }
}
