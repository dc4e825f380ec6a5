/*
 * Tests and names enum values through their underlying bits or declared names.
 */
namespace Framework.Utilities;

public static class EnumExtensions
{
    /// <summary>
    /// Needs every bit of flags to be set, so flags of zero match any variable that is not null.
    /// </summary>
    public static bool HasFlags(this Enum? variable, Enum? flags) =>
        variable is not null && flags is not null && (Bits(variable) & Bits(flags)) == Bits(flags);

    public static string? GetName(this Enum variable) => Enum.GetName(variable.GetType(), variable);

    /// <summary>
    /// Values of a ulong enum can exceed the range of long, so they are converted apart; negative
    /// values keep their bit pattern.
    /// </summary>
    private static ulong Bits(Enum value) =>
        value.GetTypeCode() == TypeCode.UInt64 ? Convert.ToUInt64(value) : unchecked((ulong)Convert.ToInt64(value));
}
