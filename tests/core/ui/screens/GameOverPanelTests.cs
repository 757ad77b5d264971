namespace Slingpop.Tests;

public class GameOverPanelTests
{
    const int Reward = 150;

    static int Coins => PlayerData.Instance.CurrencyAmount;

    [Fact]
    public void Declining_pays_the_plain_reward_then_runs_the_closing_actions_then_calls_back() => ScreenRig.Play(static game =>
    {
        var events = new List<string>();
        GameOverPanel.ExecuteAfterClosing(null);
        GameOverPanel.ExecuteAfterClosing(() => events.Add($"closing with {Coins}"));
        var panel = Open(StarInfo.Two, () => events.Add("completed"));

        game.Run(2.5);
        game.Tap("RejectButton");
        game.Run(1.6);
        Assert.Equal(0, Coins);
        game.Run(0.3);
        Assert.Equal(Reward, Coins);

        game.Run(5);
        Assert.Equal([$"closing with {Reward}", "completed"], events);
        Assert.Equal($"{Reward}", panel.CurrencyElement.CurrencyText.Value);
    });

    [Fact]
    public void The_slot_that_the_needle_is_under_is_offered_and_a_watched_video_pays_it() => ScreenRig.Play(static game =>
    {
        var panel = Open(StarInfo.Three);
        var gauge = panel.UiGroupWithAd.MultiplierGauge;
        game.Run(1);
        for (var frame = 0; frame < 80; frame++)
        {
            game.Step();
            var justRightOfNeedle = gauge.Needle.Position.X + 0.1f;
            var nearest = gauge.MultiplierFields.MinBy(slot => Math.Abs(slot.FieldText.Node.Position.X - justRightOfNeedle));
            Assert.Equal($"x{int.Parse(panel.MultipliedAmountText.Value) / Reward}", nearest.FieldText.Value);
        }

        panel.TogglePlayerInteraction(false);
        panel.OnAdResulted(false);
        Assert.Equal(gauge.MultiplierGaugeStartPos.Position, gauge.Needle.Position);

        game.RunUntil(() => panel.MultipliedAmountText.Value == "750");
        panel.TogglePlayerInteraction(false);
        game.Run(0.4);
        panel.OnAdResulted(true);
        game.Run(5);
        Assert.Equal(750, Coins);
    });

    [Fact]
    public void A_later_level_starts_from_a_clean_panel_and_pays_once() => ScreenRig.Play(static game =>
    {
        var completions = 0;
        foreach (var (stars, message) in new[] { (StarInfo.Three, "辅导完成!"), (StarInfo.One, "关卡 1完成!") })
        {
            var panel = Open(stars, () => completions++);
            Node[] row = [panel.Stars.LeftStar, panel.Stars.RightStar, panel.Stars.MiddleStar];
            Assert.DoesNotContain(row, star => star.IsActive);
            Assert.False(panel.RejectButton.IsInteractable || panel.UiGroupWithAd.ClaimButton.IsInteractable);

            game.Run(2.5);
            Assert.Equal(row.Take((int)stars), row.Where(star => star.IsActive && star.WorldScale == Vector3.One));
            Assert.Superset(new HashSet<string> { message, $"+{Reward}", "Claim" }, game.VisibleTexts().ToHashSet());
            game.Tap("RejectButton");
            game.Run(5);
            Nav.Panel.Close();
            PlayerData.Instance.TutorialWatched = true;
        }
        Assert.Equal((2, 2 * Reward), (completions, Coins));
    });

    static GameOverPanel Open(StarInfo stars, Action? onCompleted = null)
    {
        Nav.Panel.Open(new GameOverPanelParams(true, stars, Reward, onCompleted ?? (static () => { })));
        return Nav.Panel.GetDefinition<GameOverPanel>();
    }
}
