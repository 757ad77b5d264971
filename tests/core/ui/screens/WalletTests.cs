using Slingpop.Content;

namespace Slingpop.Tests;

public class WalletTests
{
    [Fact]
    public void The_wallet_counts_to_a_new_total_and_recovers_from_a_killed_count() => ScreenRig.Play(static game =>
    {
        PlayerData.Instance.CurrencyAmount = 1000;
        var wallet = Widgets.Wallet();
        var figure = wallet.Get<CurrencyElement>().CurrencyText;
        TestUi.Show(wallet);
        game.Step();
        Assert.Equal("1.000", figure.Value);

        PlayerData.Instance.AddCurrency(450);
        game.Run(0.5);
        Assert.StartsWith("1.3", figure.Value);
        game.Run(0.6);
        Assert.Equal("1.450", figure.Value);

        PlayerData.Instance.AddCurrency(-450);
        game.Run(0.2);
        wallet.IsActive = false;
        Tweens.KillUnder(wallet);
        wallet.IsActive = true;
        Assert.Equal("1.000", figure.Value);

        // A change during a count goes on from the figure shown, and never back down.
        PlayerData.Instance.AddCurrency(500);
        game.Run(0.3);
        List<int> shown = [int.Parse(figure.Value.Replace(".", ""))];
        PlayerData.Instance.AddCurrency(50);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            shown.Add(int.Parse(figure.Value.Replace(".", "")));
        }
        Assert.Equal(shown.Order(), shown);
        Assert.Equal("1.550", figure.Value);
    });

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_coin_flight_tells_of_its_first_and_last_coin_even_with_no_coins(int coinCount) => ScreenRig.Play(game =>
    {
        var coins = Enumerable.Range(0, coinCount).Select(index => new RectNode($"Coin{index}")).ToArray();
        var target = new RectNode("Target");
        var flight = new MovingCoinAnimator(coins, target);
        TestUi.Show(new RectNode("Flight").With(flight).With(coins), target);
        game.Step();

        List<string> landings = [];
        flight.Move(() => landings.Add("first"), () => landings.Add("last"));
        game.Run(0.05 * coinCount + 1.8);
        Assert.Equal(["first", "last"], landings);
    });
}
