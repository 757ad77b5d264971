namespace Slingpop.Screens;

/// <summary>
/// The pages of one kind of skin, side by side, for the player to swipe through. A drag that begins on a cell comes here too,
/// and takes the press from that cell.
/// </summary>
public sealed class ShopTabElement : Component, IBeginDragHandler, IEndDragHandler
{
    /// <summary>Seconds for a whole page's width.</summary>
    const float SnapDuration = 0.5f;

    /// <summary>The share of a drag that the pages follow where there is no further page.</summary>
    const float EdgeGive = 0.3f;

    readonly List<ShopPageElement> _shopPageElements = [];
    readonly List<Node> _pageIndicators = [];
    int _currentPage;
    bool _isSwiping;

    public event Action? PageChanged;

    /// <summary>Pages are made from these in this order.</summary>
    public required IReadOnlyList<ShopTabPageData> TabPageDatas { get; init; }

    public required RectNode PagesParent { get; init; }

    public required Func<SkinRarityType, ShopPageElement> PagePrefab { get; init; }

    public required Node IndicatorParent { get; init; }

    /// <summary>Its first child marks the page that is shown.</summary>
    public required Func<Node> IndicatorPrefab { get; init; }

    /// <summary>Covers the pages while they snap.</summary>
    public required Node Blocker { get; init; }

    public bool Initialized { get; private set; }

    public ShopPageElement? CurrentPage => _shopPageElements.ElementAtOrDefault(_currentPage);

    float PageWidth => Node.AsRect().Size.X;

    float RestingX => -PageWidth * _currentPage;

    /// <summary>Shows the first page. Skins may have been won elsewhere since the last time.</summary>
    public void Show()
    {
        if (!Initialized)
            Initialize();
        _shopPageElements.ForEach(page => page.Refresh());
        TurnTo(0);
        PagesParent.AnchoredX = RestingX;
        Node.IsActive = true;
    }

    public void Hide()
    {
        PagesParent.KillTweens(complete: true);
        Node.IsActive = _isSwiping = false;
    }

    public void OnBeginDrag(PointerEvent pointer) => _isSwiping = !Blocker.IsActive;

    public void OnDrag(PointerEvent pointer)
    {
        if (_isSwiping)
            PagesParent.AnchoredX = RestingX + Travel(pointer) * (PageAfter(pointer) == _currentPage ? EdgeGive : 1);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isSwiping)
            return;
        _isSwiping = false;
        TurnTo(PageAfter(pointer));
        PageChanged?.Invoke();
        SnapToCurrentPage();
    }

    static float Travel(PointerEvent pointer) => pointer.Position.X - pointer.PressPosition.X;

    void Initialize()
    {
        foreach (var (rarity, skinDatas) in TabPageDatas)
        {
            foreach (var skins in skinDatas.Split(UIShopController.ElementPerPage))
                AddPage(skins, rarity);
        }
        if (TabPageDatas.Count > 1)
            _pageIndicators.AddRange(_shopPageElements.Select(_ => IndicatorParent.Add(IndicatorPrefab()).Children[0]));
        Initialized = true;
    }

    void AddPage(SkinBaseData[] skins, SkinRarityType rarity)
    {
        var page = PagePrefab(rarity);
        PagesParent.Add(page.Node.AsRect()).AnchoredX = PageWidth * _shopPageElements.Count;
        page.Initialize(skins, rarity);
        _shopPageElements.Add(page);
    }

    int PageAfter(PointerEvent swipe) =>
        Math.Clamp(_currentPage - Math.Sign(Travel(swipe)), 0, Math.Max(0, _shopPageElements.Count - 1));

    void TurnTo(int page)
    {
        _currentPage = page;
        foreach (var (index, indicator) in _pageIndicators.Index())
            indicator.IsActive = index == page;
    }

    void SnapToCurrentPage()
    {
        Blocker.IsActive = true;
        PagesParent.TweenAnchoredX(RestingX, SnapDuration * Math.Abs(PagesParent.AnchoredX - RestingX) / PageWidth)
            .OnRealTime()
            .OnComplete(() => Blocker.IsActive = false);
    }
}
