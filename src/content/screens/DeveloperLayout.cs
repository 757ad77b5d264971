/*
 * Builds the testers' layer: a hidden sheet with a scrolling list of options, and the objects that
 * some of those options act on. Options are grouped by category into a heading and a column of
 * rows, and each row gets the control that suits its option's type. The cursor, the creative
 * controller and the map initializer are made first, because the options hold references to them
 * and the layer must hold the same instances.
 */
namespace Slingpop.Content;

/// <summary>The testers' tools: the panel of developer options, and what its last section sets off.</summary>
static class DeveloperLayout
{
    const string Tools = "Tools";
    const float ListWidth = 840;
    const float RowHeight = 84;
    const float Spacing = 12;

    static readonly TextStyle Small = Theme.Body with { Size = 38 };
    static readonly ShapeStyle RowShape = ShapeStyle.Rounded(22);

    public static RectNode Build()
    {
        var cursor = Cursor();
        var creative = new CreativeController(WallTemplate.Themes);
        var map = new LevelInitializer();
        var close = CloseButton().Get<Button>();
        // Sections follow the order in which categories first appear, so Tools comes last unless
        // an option in DeveloperOptions.All already uses that name.
        var list = OptionList(
        [
            .. DeveloperOptions.All,
            new FlagOption(Tools, "FakeCursor", () => cursor.IsActive, isOn => cursor.IsActive = isOn),
            new ActionOption(Tools, "ChangeWallColor", creative.ChangeWallColor),
            new ActionOption(Tools, "ReportLevelMechanics", LevelMechanicReporter.ReportLevelMechanics),
            new ActionOption(Tools, "Open the map at the player's level", map.Initialize),
            TextOption.Number(Tools, "GoToLevel, with all stars", () => 0, map.GoToLevel),
            new TextOption(Tools, "LowestStarLevel", () => $"{map.GetLowestStarLevel()}"),
        ]);

        // The cursor is added beside the sheet, not inside it, so it can stay visible when the
        // panel is hidden.
        var sheet = new RectNode("DeveloperPanel").Stretched().Hidden().With(Backdrop(), Card("Developer", close, list));
        return Layer("Developer", SortingOrders.DeveloperPanel)
            .With(new DeveloperPanel(sheet, close), creative, map, sheet, cursor);
    }

    /// <summary>
    /// The hands pivot near the fingertip, so that point and not the picture's middle marks the
    /// position. One array serves both the behaviour and the layer.
    /// </summary>
    static RectNode Cursor()
    {
        var fingertip = new Vector2(0.4f, 0.96f);
        RectNode[] pictures = [Icon("hand", 200).Pivoted(fingertip), Icon("hand", 130).Pivoted(fingertip), Icon("tap-ring", 120)];
        return Layer("FakeCursor", SortingOrders.FakeCursor).Hidden().With(new FakeCursor(pictures)).With(pictures);
    }

    static RectNode OptionList(DeveloperOption[] options)
    {
        // SelectMany flattens each section's pair, so headings and row columns alternate: two
        // categories give four children.
        var sections = Column(Spacing, [.. options.GroupBy(option => option.Category).SelectMany(Section)]).Docked(Anchor.Top);
        return new RectNode("Options").Sized(ListWidth, 1340).With(new ScrollView(sections), new Mask(), sections);
    }

    /// <summary>A heading that folds its rows away, and the rows.</summary>
    static RectNode[] Section(IGrouping<string, DeveloperOption> category)
    {
        // The sort is stable, so options with equal Sort keep the order they were given in. The
        // heading's toggle takes this whole column, which folds the rows as one.
        var rows = Column(Spacing, [.. category.OrderBy(option => option.Sort).Select(OptionRow)]);
        var heading = Shape(RowShape, Theme.Ink).Named(category.Key).Sized(ListWidth, RowHeight)
            .With(new ToggleUIButton(rows), Label(category.Key, Theme.Light with { Size = 44 }));
        return [heading, rows];
    }

    /// <summary>
    /// A new kind of option needs a case here; without one, building the panel throws.
    /// </summary>
    static RectNode OptionRow(DeveloperOption option) => (option switch
    {
        ActionOption action => ActionButton(action),
        FlagOption flag => Labelled(flag, Checkbox(flag)),
        TextOption text => Labelled(text, Field(text)),
        _ => throw new ArgumentOutOfRangeException(nameof(option)),
    }).Sized(ListWidth, RowHeight);

    static RectNode ActionButton(ActionOption option)
    {
        var words = Label(option.Label, Small with { Color = Color.White });
        var button = Pressable(option.Label, ChunkyFace(Theme.Blue, RowShape with { Lip = 8 }, words));
        button.Get<Button>().Clicked += option.Run;
        return button;
    }

    static RectNode Labelled(DeveloperOption option, RectNode control) =>
        Shape(RowShape, Theme.Well).With(
            Row(0, Label(option.Label, Small)).Docked(Anchor.Left, 24),
            control.Named(option.Label).Docked(Anchor.Right, -10));

    static RectNode Checkbox(FlagOption option)
    {
        var tick = Icon("check", 48, Theme.Green.Face);
        return Shape(ShapeStyle.Rounded(16), Color.White).Sized(64).With(new OptionCheckbox(option, tick), tick);
    }

    /// <summary>
    /// An option with no Write is only for reading: its text is muted, its box is clear, and it is
    /// 490 wide instead of 300 because it has no need to look like an input.
    /// </summary>
    static RectNode Field(TextOption option)
    {
        var isEditable = option.Write is not null;
        var value = Label("", isEditable ? Small : Small with { Color = Theme.Muted });
        value.Get<Text>().Alignment = TextAlignment.Right;
        var field = new TextField(value.Get<Text>());
        return Shape(ShapeStyle.Rounded(16), isEditable ? Color.White : Color.Clear).Sized(isEditable ? 300 : 490, 64)
            .With(field, new OptionField(option, field), value.Stretched(16, 0, 16, 0));
    }
}
