using System.Globalization;
using System.Runtime.Serialization;

namespace IntegerMath;

/// <summary>
/// An amount of any size: <see cref="Value"/> x 10^<see cref="Exp"/>. Arithmetic is exact, then drops the low digits,
/// three at a time, that do not fit a mantissa of 10^18.
/// </summary>
public struct GameInteger : IEquatable<GameInteger>, IComparable, IComparable<GameInteger>
{
    public const long ValueNumbersMax = 1_000_000_000_000_000_000;
    public const int Thousand = 1000;
    public const int Ten = 10;

    /// <summary>Past this exponent an amount may have no double, so no bar or ratio could show it.</summary>
    public const int MaxExp = 289;

    private const int DigitsPerStep = 3;
    private const int FactorScale = 100_000;

    public static readonly BigInteger ValueNumbersMaxBi = ValueNumbersMax;
    public static readonly BigInteger ThousandBi = Thousand;
    public static readonly BigInteger TenBi = Ten;
    public static readonly GameInteger Zero = new(0, 0);
    public static readonly GameInteger One = new(1, 0);

    public GameInteger(long value) =>
        (Value, Exp) = value is > ValueNumbersMax or < -ValueNumbersMax
            ? (value / Thousand, DigitsPerStep)
            : (value, 0);

    public GameInteger(BigInteger value)
    {
        while (BigInteger.Abs(value) > ValueNumbersMaxBi)
        {
            value /= ThousandBi;
            Exp += DigitsPerStep;
        }

        Value = (long)value;
    }

    /// <summary>Stores the pair as it is, without normalising.</summary>
    public GameInteger(long value, int exp) => (Value, Exp) = (value, exp);

    public long Value { readonly get; private set; }
    public int Exp { readonly get; private set; }

    public static implicit operator GameInteger(long value) => new(value);

    // Amounts without an exponent, which is nearly all of them, take paths that allocate nothing.
    public static GameInteger operator +(GameInteger a, GameInteger b) =>
        AreSmall(a, b) ? FromWide((Int128)a.Value + b.Value) : new(a.ToBigInteger() + b.ToBigInteger());

    public static GameInteger operator -(GameInteger a, GameInteger b) => a + -b;

    public static GameInteger operator -(GameInteger a) => new(-a.Value, a.Exp);

    public static GameInteger operator *(GameInteger a, GameInteger b) =>
        AreSmall(a, b) ? FromWide((Int128)a.Value * b.Value) : new(a.ToBigInteger() * b.ToBigInteger());

    public static GameInteger operator *(GameInteger a, long b) => a * new GameInteger(b);

    /// <summary>The factor is floored to five decimals and saturates at about 21,474: 1000 x 0.7f is 699.</summary>
    public static GameInteger operator *(GameInteger a, float factor)
    {
        var scaled = int.CreateSaturating(Math.Floor((double)factor * FactorScale));
        return a.Exp == 0
            ? FromWide((Int128)a.Value * scaled / FactorScale)
            : new(a.ToBigInteger() * scaled / FactorScale);
    }

    public static GameInteger operator /(GameInteger a, GameInteger b) =>
        AreSmall(a, b) ? new GameInteger(a.Value / b.Value) : new GameInteger(a.ToBigInteger() / b.ToBigInteger());

    public static bool operator ==(GameInteger a, GameInteger b) => a.Equals(b);

    public static bool operator !=(GameInteger a, GameInteger b) => !a.Equals(b);

    public static bool operator >(GameInteger a, GameInteger b) => a.CompareTo(b) > 0;

    public static bool operator <(GameInteger a, GameInteger b) => a.CompareTo(b) < 0;

    public static bool operator >=(GameInteger a, GameInteger b) => a.CompareTo(b) >= 0;

    public static bool operator <=(GameInteger a, GameInteger b) => a.CompareTo(b) <= 0;

    public static GameInteger Max(GameInteger x, GameInteger y) => x >= y ? x : y;

    public static GameInteger Min(GameInteger x, GameInteger y) => x <= y ? x : y;

    public static GameInteger Min(GameInteger x, GameInteger y, GameInteger z) => Min(Min(x, y), z);

    /// <summary>a / b in whole hundredths, from 0 to 1.</summary>
    public static float PercentOf(GameInteger a, GameInteger b) => Math.Clamp((a * 100 / b).Value, 0, 100) / 100f;

    public static GameInteger Pow(GameInteger a, GameInteger b) =>
        new(BigInteger.Pow(a.ToBigInteger(), (int)b.ToBigInteger()));

    public readonly BigInteger ToBigInteger() => Exp == 0 ? Value : Value * BigInteger.Pow(TenBi, Exp);

    /// <summary>The nearest double, for ratios and progress bars.</summary>
    public readonly double ToDouble() => Value * Math.Pow(Ten, Exp);

    public readonly int ToIntUnsafe() => (int)Value;

    public readonly int GetLog10()
    {
        var magnitude = Exp;
        for (var rest = Value / Ten; rest != 0; rest /= Ten)
            magnitude++;
        return magnitude;
    }

    /// <summary>Compares the exact values, whereas equality compares the stored pairs.</summary>
    public readonly int CompareTo(GameInteger other) =>
        Exp == other.Exp ? Value.CompareTo(other.Value) : ToBigInteger().CompareTo(other.ToBigInteger());

    public readonly int CompareTo(object? obj) =>
        obj is not GameInteger other ? -1
        : this == other ? 0
        : this > other ? 1
        : -1;

    public readonly bool Equals(GameInteger other) => Value == other.Value && Exp == other.Exp;

    public override readonly bool Equals(object? obj) => obj is GameInteger other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(Value, Exp);

    public override readonly string ToString() =>
        Exp == 0
            ? Value.ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{Value}e{Exp}");

    /// <exception cref="InvalidDataException">The stored pair is no amount that arithmetic here produces.</exception>
    [OnDeserialized]
    internal void OnDeserialize(StreamingContext context)
    {
        // Checked before the pair is expanded: a huge exponent would take the expansion practically forever.
        if (Exp is < 0 or > MaxExp)
            throw new InvalidDataException($"{this} is no amount the game can hold");
        this = new GameInteger(ToBigInteger());
    }

    private static bool AreSmall(GameInteger a, GameInteger b) => a.Exp == 0 && b.Exp == 0;

    private static GameInteger FromWide(Int128 value) =>
        Int128.Abs(value) <= ValueNumbersMax ? new GameInteger((long)value, 0) : new GameInteger((BigInteger)value);
}
