/*
 * Checks how large amounts are shortened for prices, possessions and plain rounding. For -12,345
 * the price rounds away from zero to -12.4 K, the possession cuts to -12.3 K, and Math gives -12
 * K.
 */
using Game.Ui.Foundation.Formatting;
using IntegerMath;

namespace Game.Tests.Ui.Foundation;

public sealed class ScientificNotationTests
{
    [Theory]
    [InlineData(0, 0, "0", "0", "0")]
    [InlineData(9_999, 0, "9999", "9999", "9999")]
    [InlineData(10_000, 0, "10 K", "10.0 K", "10 K")]
    [InlineData(-12_345, 0, "-12.4 K", "-12.3 K", "-12 K")]
    [InlineData(99_999, 0, "100 K", "99.9 K", "100 K")]
    [InlineData(999_500, 0, "1000 K", "999 K", "1 M")]
    [InlineData(1_100_000, 0, "1.1 M", "1.10 M", "1 M")]
    [InlineData(1_500_000, 0, "1.5 M", "1.50 M", "2 M")]
    [InlineData(2, 15, "2 AA", "2.00 AA", "2 AA")]
    [InlineData(1, 90, "1 ZZ", "1.00 ZZ", "1 ZZ")]
    [InlineData(1, 93, "1 AAA", "1.00 AAA", "1 AAA")]
    public void Amounts_are_rounded_by_purpose(long value, int exponent, string price, string possession, string math)
    {
        // The exponent reaches amounts beyond a long. Suffixes run from AA at 10^15 to ZZ at 10^90
        // in 26 steps of a thousand, then AAA follows.
        var amount = new GameInteger(value * BigInteger.Pow(10, exponent));

        Assert.Equal(price, ScientificNotation.ShowPrice(amount));
        Assert.Equal(possession, ScientificNotation.ShowPossession(amount));
        Assert.Equal(math, ScientificNotation.ToShortString(amount, RoundType.Math));
    }
}
