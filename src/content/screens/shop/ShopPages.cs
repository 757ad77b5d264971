/*
 * Builds one shop tab from a list of skins: Tab groups them into a page per rarity and gives the
 * ShopTabElement the data, the parents and the factories Page and Dot. Page in turn gives its
 * ShopPageElement a factory for cells, so pages, cells and dots come into being only when those
 * components call for them. The rarity's PageLook passes from Page into each Cell through the
 * closure. Every factory call returns a new node.
 */
namespace Slingpop.Content;

/// <summary>What a tab of the shop holds: its pages of cells, and the dots below them.</summary>
static class ShopPages
{
    const float TabHeight = 740;
    const float CellSide = 224;
    const float CellGap = 28;
    const float CellRadius = 44;
    /// <summary>
    /// Four cells and three gaps take 4 * 224 + 3 * 28 = 980 of the width.
    /// </summary>
    const int Columns = 4;

    static readonly PageLook Common = new(Theme.Muted, new Tone(Theme.Well, Color.Hex(0xc9d3f0)), Color.Hex(0xa5b2dc));
    static readonly PageLook Legendary =
        new(Theme.Yellow.Edge, new Tone(Color.Hex(0xffedb8), Color.Hex(0xf3d27c)), Color.Hex(0xe9b23a));

    /// <summary>
    /// One instance serves the emitters of all cells, so a change here shows in each of them.
    /// </summary>
    static readonly ParticleSettings Sparks = new()
    {
        Sprites = [Sprite.Get("fx/star"), Sprite.Get("fx/spark")],
        Colors = [Theme.Gold, Theme.Yellow.Face, Theme.Red.Face, Theme.Blue.Face, Theme.Green.Face],
        Burst = 26,
        Lifetime = new(0.5f, 0.9f),
        Speed = new(500, 1000),
        Drag = 4.5f,
        Gravity = 400,
        Size = new(34, 64),
        EndScale = 0.4f,
        Spin = Spread.EitherWay(300),
        IsInLocalSpace = true,
    };

    public static ShopTabElement Tab(SkinType type, IEnumerable<SkinBaseData> skins)
    {
        // As wide as the screen, like each page, so one page fills the tab.
        var pages = new RectNode("Pages").Sized(Screen.Width, TabHeight);
        var dots = Row(16).Named("Dots").At(Anchor.Bottom, 0, 44);
        // Added after the pages and the dots, so when shown it keeps the pointer from both. It
        // starts hidden.
        var blocker = new RectNode("SnapBlocker").With(new Image(Color.Clear)).Stretched().Hidden();
        return new RectNode($"{type}Tab").Sized(Screen.Width, TabHeight).Hidden()
            .With(new Image(Color.Clear), new Mask(), pages, dots, blocker)
            .Add(new ShopTabElement
            {
                TabPageDatas =
                [
                    .. skins.GroupBy(skin => skin.SkinRarityType, (rarity, group) => new ShopTabPageData(rarity, [.. group]))
                        .OrderBy(page => page.Rarity),
                ],
                PagesParent = pages,
                PagePrefab = Page,
                IndicatorParent = dots,
                IndicatorPrefab = Dot,
                Blocker = blocker,
            });
    }

    /// <summary>
    /// Called with the rarity of a page's data. The texts and node names come straight from the
    /// enum, so renaming a rarity changes the title the player reads.
    /// </summary>
    static ShopPageElement Page(SkinRarityType rarity)
    {
        // Any rarity other than Common takes the golden look, including one added to the enum
        // later.
        var look = rarity == SkinRarityType.Common ? Common : Legendary;
        // Two rows and the gap between them: 2 * 224 + 28 = 476. Starting 150 below the top, the
        // grid ends at 626 of the tab's 740, which leaves 114 for the dots.
        var grid = new RectNode("Cells").Sized(Screen.Width, 2 * CellSide + CellGap).Docked(Anchor.Top, 0, -150)
            .With(new GridLayout(Columns, new Vector2(CellSide), new Vector2(CellGap)));
        return new RectNode($"{rarity}Page").Sized(Screen.Width, TabHeight)
            .With(Label($"{rarity}", Theme.Body with { Color = look.Title }).At(Anchor.Top, 0, -86), grid)
            .Add(new ShopPageElement { CellParent = grid, CellPrefab = () => Cell(look), HopSound = Sound.Get("tick") });
    }

    /// <summary>
    /// Both looks fill the same cell, one over the other, and go to the UnlockableElement along
    /// with the frame, so the choice between them is made there and not here.
    /// </summary>
    static UnlockableElement Cell(PageLook look)
    {
        var tile = new ShapeStyle { CornerRadius = CellRadius, Lip = 8 };
        // Has no sprite yet; the element receives this image as UnlockedImage.
        var picture = new RectNode("Picture").Sized(170).At(0, 6).With(new Image(sprite: null) { CatchesPointer = false });
        var shadow = Picture("fx/glow", 200, look.Mark.WithAlpha(0.55f));
        // The mark is raised by 4, half of the tile's lip of 8, to sit in the middle of the face
        // above the lip.
        var locked = Shape(tile, look.Tile).Named("Locked").Stretched().With(Icon("question", 104, look.Mark).At(0, 4));
        // Keeps the rarity's edge colour around a white face, so an unlocked cell still shows its
        // rarity.
        var unlocked = Shape(tile with { OutlineWidth = 3, OutlineColor = look.Tile.Edge }, look.Tile with { Face = Color.White })
            .Named("Unlocked").Stretched().With(shadow, picture);
        // Reaches 6 beyond the cell on each side, and its corner radius grows by the same 6 to run
        // parallel to the tile's. Without a fill, the picture stays visible through it.
        var frame = Shape(new ShapeStyle { CornerRadius = CellRadius + 6, FillOpacity = 0, OutlineWidth = 13 }, Theme.Green.Face)
            .Named("Frame").Stretched(-6);
        // Must not play by itself, or each cell would burst whenever its page is shown.
        var sparks = new ParticleEmitter(Sparks) { PlaysOnEnable = false };

        // The sparks are a sibling of the face, so they don't spring with it under the pointer,
        // and their own canvas sorts them apart from the cells.
        var cell = Pressable("Cell", new RectNode("Face").With(locked, unlocked, frame))
            .With(new RectNode("Sparks").With(new Canvas(SortingOrders.ShopSparks), sparks));
        return cell.Add(new UnlockableElement
        {
            Frame = frame,
            LockedLook = locked,
            UnlockedLook = unlocked,
            EquipButton = cell.Get<Button>(),
            UnlockedImage = picture.Get<Image>(),
            Shadow = shadow,
            RevealSparks = sparks,
            RevealSound = Sound.Get("unlock"),
        });
    }

    /// <summary>
    /// The blue capsule reaches 2 past the pale one on each side, 32 against 28, and so covers it
    /// completely while visible.
    /// </summary>
    static Node Dot() =>
        Shape(ShapeStyle.Capsule, Theme.Paper.Edge).Sized(28).With(Shape(ShapeStyle.Capsule, Theme.Blue.Face).Stretched(-2));

    /// <summary>The colours of a rarity: its title, a locked cell, and the question mark on it.</summary>
    sealed record PageLook(Color Title, Tone Tile, Color Mark);
}
