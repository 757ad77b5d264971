/*
 * Checks ScientificFloat, a number made of a float prefix and a power of ten, against double and
 * int arithmetic and against expected texts. Numbers feeds random operands to the property test,
 * while the other tests use fixed cases. The tests that compare written text set the current
 * culture first, because the separators depend on it.
 */
using System.Globalization;
using CsCheck;

namespace Slingpop.Tests;

public class ScientificFloatTests
{
    /// <summary>
    /// Covers zero and both signs. The powers are small enough that products and quotients stay
    /// well within the range of double, which serves as the reference.
    /// </summary>
    static readonly Gen<ScientificFloat> Numbers =
        Gen.Select(Gen.Int[-999, 999], Gen.Int[-40, 40], static (digits, power) => new ScientificFloat(digits, power));

    /// <summary>
    /// A normal prefix has a size from 1 up to, but not including, 10, and zero drops its power. So
    /// -0.05 becomes -5 with power -2.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 0, 0)]
    [InlineData(12345, 0, 1.2345f, 4)]
    [InlineData(-0.05f, 0, -5, -2)]
    [InlineData(0.01f, 0, 1, -2)]
    [InlineData(999.99994f, 0, 9.999999f, 2)]
    public void Construction_normalises(float prefix, int power, float normalPrefix, int normalPower) =>
        Assert.Equal(new ScientificFloat.Stored(normalPrefix, normalPower), new ScientificFloat(prefix, power).ToRecord());

    [Fact]
    public void Order_and_arithmetic_agree_with_doubles_across_signs() => Gen.Select(Numbers, Numbers).Sample(static (a, b) =>
    {
        var (x, y) = ((double)a, (double)b);
        Assert.Equal((x > y, x < y, x >= y, x <= y, x == y), (a > b, a < b, a >= b, a <= b, a == b));

        // The tolerance follows the larger operand, not the result: when two nearly equal numbers
        // are subtracted, the float error of the operands can be large beside the small
        // difference.
        var sumError = Math.Max(Math.Abs(x), Math.Abs(y)) * 1e-6;
        Assert.Equal(x + y, (double)(a + b), sumError);
        Assert.Equal(x - y, (double)(a - b), sumError);
        Assert.Equal(x * y, (double)(a * b), Math.Abs(x * y) * 1e-6);
        if (y != 0)
            Assert.Equal(x / y, (double)(a / b), Math.Abs(x / y) * 1e-6);
    }, iter: 5000);

    [Fact]
    public void Remainders_and_zeroes_come_out_as_on_paper()
    {
        for (var dividend = 0; dividend <= 100; dividend++)
        {
            for (var divisor = 1; divisor <= 12; divisor++)
                Assert.Equal(dividend % divisor, (double)((ScientificFloat)dividend % divisor), 1e-4);
        }
        // Zero divided by zero is defined as zero; another dividend throws.
        Assert.Equal(ScientificFloat.Zero, ScientificFloat.Zero / 0);
        Assert.Throws<DivideByZeroException>(() => (ScientificFloat)3 / 0);
        // MinValue is the smallest step above zero, unlike int.MinValue, so adding it to MaxValue
        // changes nothing.
        Assert.True(ScientificFloat.MinValue > ScientificFloat.Zero);
        Assert.Equal(ScientificFloat.MaxValue, ScientificFloat.MaxValue + ScientificFloat.MinValue);
    }

    [Fact]
    public void Rounding_keeps_the_power_and_still_compares_by_value()
    {
        // 9.996 rounds to 10, and the prefix stays at 10 with power 5 instead of becoming 1 with
        // power 6. Equality must still see 10 × 10^5 as 1,000,000.
        var rounded = new ScientificFloat(9.996f, 5).Round(2);
        Assert.Equal((10, 5, true), (rounded.Prefix, rounded.Power, rounded == 1_000_000));
        // 1.49 with power 1 is 14.9, which is floored to 14, hence the prefix 1.4.
        Assert.Equal(1.4f, new ScientificFloat(1.49f, 1).FloorToInt(3).Prefix);
    }

    [Fact]
    public void Conversions_in_ignore_the_culture_and_texts_follow_it()
    {
        // The invariant culture is read-only, so its separators can be swapped only on a clone.
        var culture = CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");

        Assert.Equal(("2,5E-3", "2,147484E+9"), (0.0025.Scientify().ToString(), ((ScientificFloat)int.MaxValue).ToString()));
        Assert.All(["1,5E+3", "1.5e3"], static text => Assert.Equal("1,5K", text.ParseScientificFloatString().Beautify(2)));
    }

    [Theory]
    [InlineData("2147483647", 2.14748f, 9)]
    [InlineData("007", 7, 0)]
    [InlineData("-123", -1.23f, 2)]
    [InlineData("0.5", 5, -1)]
    [InlineData("", 0, 0)]
    [InlineData("NaN", 0, 0)]
    public void Plain_numbers_of_any_length_are_parsed(string text, float prefix, int power) =>
        Assert.Equal(new ScientificFloat(prefix, power), text.ParseScientificFloat());

    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 becomes 999.999K and then 1000K, not 1m.
    /// After t come letter pairs: 1e15 is aa, and 26 steps of three powers later, at 1e93, comes
    /// ba.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(12344, "12.34K")]
    [InlineData(999999, "1000K")]
    [InlineData(2.5e6, "2.5m")]
    [InlineData(1.23456e12, "1.24t")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e93, "1ba")]
    public void The_short_text_has_a_suffix_for_each_thousand(double value, string text)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, value.Scientify().Beautify(2));
    }
}
