/*
 * Turns a big integer into a short text by working on its decimal digits, so no precision is lost
 * to a floating-point type. ToShortString takes the first three digits, rounds them as the
 * RoundType asks and adds the symbol from GenerateSymbol. ShowPrice and ShowPossession follow the
 * same path with a fixed rounding.
 */
using System.Globalization;

namespace Game.Ui.Foundation.Formatting;

/// <summary>Writes amounts with three significant digits and a symbol for the thousands: 12.4 K, 1.00 M, 2 AA.</summary>
public static class ScientificNotation
{
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private const string NamedSymbols = "KMBT";
    private const int MaxPlainDigits = 4;

    public static string ShowPrice(GameInteger value) => ToShortString(value, RoundType.Price);

    public static string ShowPossession(GameInteger value) => ToShortString(value, RoundType.Possession);

    public static string ToShortString(GameInteger value, RoundType roundType)
    {
        var sign = value.Value < 0 ? "-" : "";
        var digits = BigInteger.Abs(value.ToBigInteger()).ToString();
        // Numbers up to 9999 are written in full, which also guarantees the three digits parsed
        // below.
        if (digits.Length <= MaxPlainDigits)
            return sign + digits;

        // 12345 gives kilocount 1, extraDigits 1, one decimal and leading 123, so 12.3 K; as a
        // price, the remaining 45 raises it to 12.4 K.
        var (kilocount, extraDigits) = Math.DivRem(digits.Length - 1, 3);
        var decimals = 2 - extraDigits;
        var leading = int.Parse(digits.AsSpan(0, 3));
        if (roundType == RoundType.Price && digits.AsSpan(3).ContainsAnyExcept('0'))
            leading++;
        var number = new decimal(leading, 0, 0, isNegative: false, (byte)decimals);

        if (roundType == RoundType.Math)
        {
            // The first digit after the whole part decides the rounding: 12500 gives 13 K, while
            // 999600 reaches 1000 and turns into 1 M.
            var nextDigit = digits[extraDigits + 1];
            number = decimal.Truncate(number) + (nextDigit >= '5' ? 1 : 0);
            if (number >= 1000)
                (number, kilocount) = (1, kilocount + 1);
        }
        // 12000 reads 12.0 K as a possession and 12 K otherwise.
        var format = roundType == RoundType.Possession ? $"F{decimals}" : "0.##";
        return $"{sign}{number.ToString(format, CultureInfo.InvariantCulture)} {GenerateSymbol(kilocount)}";
    }

    public static string GenerateSymbol(int kilocount)
    {
        if (kilocount <= NamedSymbols.Length)
            return kilocount < 1 ? "" : NamedSymbols[kilocount - 1].ToString();
        // The letters double after T and gain one more with each round of the alphabet: 5 gives
        // AA, 30 gives ZZ and 31 gives AAA.
        var (round, letter) = Math.DivRem(kilocount - NamedSymbols.Length - 1, Alphabet.Length);
        return new string(Alphabet[letter], round + 2);
    }
}
