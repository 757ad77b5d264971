/*
 * Builds the mission popup with a fixed number of blank rows, one for each of
 * MissionController.DailyMissionCount. MissionRow makes a row's nodes and a MissionElement that
 * refers to its texts, bar and button. Build gathers those elements for the popup and puts the
 * same rows, with a note below, on the card.
 */
namespace Slingpop.Content;

/// <summary>The mission popup: a row for each of the day's missions.</summary>
static class MissionLayout
{
    const float Inset = 34;
    const float TextWidth = 480;
    const float ClaimWidth = 220;

    public static RectNode Build()
    {
        // The spread runs the query once and keeps the nodes. Left as a lazy query, it would build
        // one set of rows for the popup and another for the card.
        RectNode[] rows = [.. Enumerable.Range(0, MissionController.DailyMissionCount).Select(_ => MissionRow())];
        var popup = new MissionPopup([.. rows.Select(row => row.Get<MissionElement>())])
        {
            CloseButton = CloseButton().Get<Button>(),
        };
        var note = Row(14, Icon("clock", 46, Theme.Muted), Label("New missions every day", Theme.Note));
        return new RectNode("Missions").Stretched().With(popup, Card("Missions", popup.CloseButton, [.. rows, note]));
    }

    static RectNode MissionRow()
    {
        var description = Label("", Theme.Body).Sized(TextWidth, 70).Docked(Anchor.TopLeft, Inset, -30);
        description.Get<Text>().Alignment = TextAlignment.Left;
        var fill = Shape(ShapeStyle.Capsule with { Gradient = 0.3f }, Theme.Green).Stretched();
        var count = Label("", Theme.Outlined with { Size = 38 });
        var bar = Shape(ShapeStyle.Capsule, Theme.Paper.Edge).Sized(TextWidth, 58).Docked(Anchor.BottomLeft, Inset, 42);
        var reward = Label("", Theme.Body);

        // The face is both the button's visual and a child stretched over the button's node, so it
        // must be one and the same object in both places.
        var face = ChunkyFace(Theme.Green, Theme.ChunkyShape with { CornerRadius = 30, Lip = 10 },
            Label("Claim", Theme.Outlined with { Size = 46 }));
        var claim = new Button { Visual = face, DisabledAlpha = 0.4f };

        // The reward's centre is half the claim button's width in from the inset, at -34 - 110 =
        // -144. That is the middle of the button below it, which reaches from -34 to -254.
        return Shape(new ShapeStyle { CornerRadius = 44 }, Theme.Well).Named("Mission").Sized(800, 230).With(
            description,
            bar.With(fill, count),
            Coins(reward).At(Anchor.TopRight, -Inset - ClaimWidth / 2, -62),
            new RectNode("ClaimButton").Sized(ClaimWidth, 96).Docked(Anchor.BottomRight, -Inset, 24)
                .With(claim, face.Stretched()),
            new MissionElement
            {
                Description = description.Get<Text>(),
                Reward = reward.Get<Text>(),
                Percentage = fill.Get<Image>(),
                PercentageText = count.Get<Text>(),
                ClaimButton = claim,
            });
    }
}
