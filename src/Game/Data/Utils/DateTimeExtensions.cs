/*
 * Converts dates to and from Unix time by plain subtraction and addition on Origin, and cuts dates
 * to day bounds. The caller must pass UTC dates to get true Unix time.
 */
namespace GameLogic.Utils;

/// <summary>Unix time and day bounds. No date is converted between time zones.</summary>
public static class DateTimeExtensions
{
    public static readonly DateTime Origin = DateTime.UnixEpoch;

    public static TimeSpan TimeSpanFromUnixDate(this DateTime dateTime) => dateTime - Origin;

    /// <summary>
    /// Integer division drops the fraction towards zero, so 1.9 seconds after Origin gives 1.
    /// </summary>
    public static long ToUnixTimestamp(this DateTime dateTime) =>
        dateTime.TimeSpanFromUnixDate().Ticks / TimeSpan.TicksPerSecond;

    public static long ToUnixMilliseconds(this DateTime dateTime) =>
        dateTime.TimeSpanFromUnixDate().Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime FromUnixTimestamp(long seconds) => Origin + TimeSpan.FromSeconds(seconds);

    public static DateTime FromUnixMilliseconds(long milliseconds) => Origin + TimeSpan.FromMilliseconds(milliseconds);

    /// <summary>
    /// The constructor used here leaves Kind as Unspecified, whatever the argument's was.
    /// </summary>
    public static DateTime StartOfDay(this DateTime dateTime) => new(dateTime.Year, dateTime.Month, dateTime.Day);

    /// <summary>
    /// The last whole second of the day, so 23:59:59.5 lies after it.
    /// </summary>
    public static DateTime EndOfDay(this DateTime dateTime) => dateTime.StartOfDay() + new TimeSpan(23, 59, 59);
}
