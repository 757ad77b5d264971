namespace Slingpop.Content;

/// <summary>What the leaderboards add to the panels of a level: the combo meter, their button and the result's badge.</summary>
static class ScoreLayouts
{
    public static RectNode ComboMeter()
    {
        var counter = Label("", Theme.Outlined with { Size = 54, Color = Theme.Gold }).At(0, 14);
        var bar = Pill(170, 24).At(0, -34);
        var fill = bar.Add(Shape(ShapeStyle.Capsule with { Gradient = 0.3f }, Theme.Yellow).Stretched(4));
        var combo = new RectNode("Combo").With(bar, counter);
        var gained = Label("", Theme.Outlined with { Size = 60, Color = Theme.Gold }).At(0, -34);
        var points = new RectNode("Points").With(gained);
        return new RectNode("ComboMeter").With(combo, points, new ComboElement
        {
            ComboContent = combo,
            PointsContent = points,
            FillImg = fill.Get<Image>(),
            ComboCounter = counter.Get<Text>(),
            PointsGained = gained.Get<Text>(),
        });
    }

    public static RectNode LeaderboardButton()
    {
        var button = IconButton("LeaderboardButton", "trophy", Theme.Yellow);
        return new RectNode("Leaderboards").With(new LeaderboardButtonElement(button.Get<Button>()), button);
    }

    public static RectNode Badge()
    {
        var points = Label("", Theme.Light with { Size = 46 }).Sized(160, 64).Docked(Anchor.Right, -22);
        var rim = ShapeStyle.Capsule with { OutlineWidth = 4, OutlineColor = Theme.Gold };
        var pill = Shape(rim, Theme.DeepInk).Sized(270, 70);
        var trophy = Icon("trophy", 50, Theme.Gold).At(-88, 0);
        // Where the level scored nothing, a coin heads the banner instead, over its left end, clear of four-figure levels.
        var coin = Icon("coin", 132).Named("Coin").At(-400, 96);
        var element = new ScoreElement { Content = pill, PointsText = points.Get<Text>(), ScoreImage = trophy, CoinImage = coin };
        return new RectNode("ScoreBadge").With(element, pill.With(points), trophy, coin);
    }
}
