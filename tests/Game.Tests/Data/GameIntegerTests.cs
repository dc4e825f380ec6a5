/*
 * Checks the game's amounts, a value with a power of ten, against BigInteger as the exact
 * reference. Random pairs go through all the operators, and AssertNormalFormOf works out the one
 * pair of value and exponent that each result must have. The remaining tests pin the edges: where
 * the exponent begins, float factors, equality, percentages, errors and the integer helpers.
 */
using IntegerMath;

namespace Game.Tests.Data;

public class GameIntegerTests
{
    private const long Bound = GameInteger.ValueNumbersMax;

    [Fact]
    public void ArithmeticAgreesWithBigIntegerInTheNormalForm()
    {
        // The fixed seed repeats the same amounts in each run, so a failure can be reproduced.
        var random = new Random(7);
        for (var i = 0; i < 5000; i++)
        {
            var (a, b) = (RandomAmount(random), RandomAmount(random));
            var (x, y) = (a.ToBigInteger(), b.ToBigInteger());
            // Ranges from -10 to 40, so that negative factors are covered too.
            var factor = random.NextSingle() * 50 - 10;

            AssertNormalFormOf(x + y, a + b);
            AssertNormalFormOf(x - y, a - b);
            AssertNormalFormOf(x * y, a * b);
            // A factor counts in whole hundred-thousandths, rounded down, and the division then
            // cuts towards zero.
            AssertNormalFormOf(x * (int)Math.Floor(factor * 100_000.0) / 100_000, a * factor);
            if (!y.IsZero)
                AssertNormalFormOf(x / y, a / b);
            Assert.Equal((x < y, x <= y, x > y, x >= y), (a < b, a <= b, a > b, a >= b));
            // The number of digits less one, which makes the logarithm of zero 0.
            Assert.Equal(BigInteger.Abs(x).ToString().Length - 1, a.GetLog10());
        }
    }

    /// <summary>
    /// One above the bound drops its last three digits for an exponent of 3. The negative case
    /// shows that they are cut off, not rounded: 808 disappears.
    /// </summary>
    [Theory]
    [InlineData(Bound, "1000000000000000000")]
    [InlineData(Bound + 1, "1000000000000000e3")]
    [InlineData(long.MinValue, "-9223372036854775e3")]
    public void OnlyWhatExceedsTheBoundGetsAnExponent(long value, string text) =>
        Assert.Equal(text, new GameInteger(value).ToString());

    /// <summary>
    /// 0.7f is slightly below 0.7, so it becomes 69999 hundred-thousandths and 1000 times that
    /// gives 699. 30000 would need 3,000,000,000 of them and stops at int.MaxValue, which gives
    /// 21,474,836.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 699)]
    [InlineData(1.1f, 1100)]
    [InlineData(30000f, 21_474_836)]
    [InlineData(float.NaN, 0)]
    public void AFloatFactorIsFlooredAndSaturates(float factor, long expected) =>
        Assert.Equal(new GameInteger(expected), new GameInteger(1000) * factor);

    /// <summary>
    /// Both are the same amount, written once without an exponent and once with 3. They are
    /// therefore unequal although each is at least the other, so &gt;= and &lt;= together do not
    /// imply ==.
    /// </summary>
    [Fact]
    public void EqualityComparesPairsAndOrderComparesValues()
    {
        GameInteger plain = Bound,
            scaled = new(Bound / 1000, 3);
        Assert.True(plain != scaled && plain >= scaled && plain <= scaled);
        Assert.Equal(-1, plain.CompareTo(null));
    }

    /// <summary>
    /// A third is cut to 0.33, five thirds stop at 1, and a negative share becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.33f)]
    [InlineData(5, 1f)]
    [InlineData(-1, 0f)]
    public void PercentOfIsClampedToWholeHundredths(int thirds, float expected) =>
        Assert.Equal(expected, GameInteger.PercentOf(thirds, 3));

    [Fact]
    public void ImpossibleOperationsFail()
    {
        Assert.Throws<DivideByZeroException>(() => GameInteger.One / GameInteger.Zero);
        Assert.Throws<OverflowException>(() => GameInteger.Pow(2, 1L << 40));
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameInteger(1, -3).ToBigInteger());
    }

    /// <summary>
    /// In the last case 256 is a quarter of 1024, so the result lies a quarter of the way from 100
    /// to 200.
    /// </summary>
    [Fact]
    public void MathIntAgreesWithFloatingPoint()
    {
        Assert.All(
            Enumerable.Range(0, 2000).Append(int.MaxValue),
            n => Assert.Equal((int)Math.Sqrt(n), MathInt.Sqrt(n))
        );
        Assert.Equal((1, -243, 125), (MathInt.Pow(7, 0), MathInt.Pow(-3, 5), MathInt.Lerp1024(100, 200, 256)));
    }

    /// <summary>
    /// The product has up to 38 digits and is divided by a power of ten up to 39, so amounts of
    /// either sign range from zero to far beyond a long.
    /// </summary>
    private static GameInteger RandomAmount(Random random) =>
        new(
            (BigInteger)random.NextInt64(long.MinValue, long.MaxValue)
                * random.NextInt64()
                / BigInteger.Pow(10, random.Next(40))
        );

    private static void AssertNormalFormOf(BigInteger exact, GameInteger actual)
    {
        // Takes the smallest multiple of three that brings the amount within the bound: one above
        // the bound fails at 0 and passes at 3.
        var exp = Enumerable
            .Range(0, 40)
            .Select(step => step * 3)
            .First(e => BigInteger.Abs(exact) / BigInteger.Pow(10, e) <= Bound);
        Assert.Equal(((long)(exact / BigInteger.Pow(10, exp)), exp), (actual.Value, actual.Exp));
    }
}
