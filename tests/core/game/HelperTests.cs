/*
 * Checks small helpers for coin texts, random picks, shuffles and colour gradients. Random results
 * are tested by repeating them until a missing outcome is practically impossible.
 */
using System.Globalization;

namespace Slingpop.Tests;

public class HelperTests
{
    /// <summary>
    /// Digits are cut off, not rounded: 19,999 gives 19.9K. Amounts below 10,000 are written in
    /// full with a point between thousands, though the invariant culture uses a comma. T is the
    /// last unit, so larger amounts just get longer.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-9999, "-9.999")]
    [InlineData(10_000, "10K")]
    [InlineData(19_999, "19.9K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(999_999_999, "999.9M")]
    [InlineData(int.MinValue, "-2.1B")]
    [InlineData(2_500_000_000_000, "2.5T")]
    [InlineData(long.MinValue, "-9223372T")]
    public void Coin_text_rounds_down_to_one_decimal(long coins, string text)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, coins.KiloFormat());
    }

    [Fact]
    public void A_random_pick_honours_range_and_predicate_but_never_gives_up() => Play.Empty(static _ =>
    {
        List<int> list = [0, 1, 2, 3, 4, 5];
        // 0 is even but lies before the start at index 1, which leaves 2 and 4.
        var picks = Enumerable.Range(0, 50).Select(_ => list.GetRandomElement(1, 5, int.IsEvenInteger));

        Assert.Equal([2, 4], picks.Distinct().Order());
        // Nothing in the list is negative, yet an element must come back.
        Assert.Contains(list.GetRandomElement(int.IsNegative), list);
        Assert.Equal([2, 3, 4], list.Subset(2, 5));
    });

    [Fact]
    public void A_shuffle_reaches_every_order() => Play.Empty(static _ =>
    {
        var orders = new HashSet<string>();
        // With even odds, a given order is missed with a chance of (5/6)^200.
        for (var i = 0; i < 200; i++)
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(string.Concat(letters));
        }
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    });

    [Fact]
    public void A_gradient_starts_on_its_first_key_and_stretches_its_last_to_the_end() => Play.Empty(static game =>
    {
        var text = new Colored();
        text.DOGradientColor([(Color.White, 0), (Color.Red, 0.25f), (Color.Black, 0.5f)], 4).WithEase(Ease.Linear);
        Assert.Equal(Color.White, text.Color);

        // Red is reached at 1 second and black, stretched from 0.5 to the end, at 4. So 2.5
        // seconds is halfway between them, and red is 0.5.
        game.Run(2.5);
        Assert.Equal(0.5, text.Color.R, 0.01);
        Assert.Equal(0, text.Color.G);
    });

    sealed class Colored : IColored
    {
        public Color Color { get; set; }
    }
}
