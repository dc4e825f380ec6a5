/*
 * Writes time spans as localized text or as digits with colons. TimeFormat picks the form by mode
 * and leaves automatic texts of a minute or more to TimeFormatShort, which can also be called
 * directly. For both, AtLeast turns a negative span into zero, and in some modes it lifts a small
 * remainder to a floor.
 */
using AppSystems.Localization;

namespace Game.Ui.Foundation.Formatting;

public static class TimeFormatter
{
    public static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan OneMinute = TimeSpan.FromMinutes(1);

    /// <summary>The two largest units of a countdown.</summary>
    public static string TimeFormatShort(TimeSpan span, LocalizationService localization)
    {
        span = AtLeast(span, TimeSpan.Zero);
        // The total picks the case and the components fill it: 90 minutes gives 1 hour and 30
        // minutes, 49 hours gives 2 days and 1 hour.
        return span.TotalHours switch
        {
            < 1 => localization.GetLabelFormat("Timer_MinutesSeconds", span.Minutes, span.Seconds),
            < 24 => localization.GetLabelFormat("Timer_HoursMinutes", span.Hours, span.Minutes),
            _ => localization.GetLabelFormat("Timer_DaysHours", span.Days, span.Hours),
        };
    }

    /// <summary>
    /// With 0.4 s left Text_Auto shows 1 second, and with 20 s left Colon_HoursMinutes shows 0:01;
    /// both reach zero when the time is up. A mode outside the enum throws.
    /// </summary>
    public static string TimeFormat(TimeFormatMode mode, TimeSpan span, LocalizationService localization) =>
        mode switch
        {
            TimeFormatMode.None => "",
            TimeFormatMode.Colon_MinutesSeconds => MinutesAndSeconds(AtLeast(span, TimeSpan.Zero)),
            TimeFormatMode.Colon_HoursMinutes => HoursAndMinutes(AtLeast(span, OneMinute)),
            TimeFormatMode.Text_Auto when span < OneMinute => localization.GetLabelFormat(
                "Timer_Seconds",
                AtLeast(span, OneSecond).Seconds
            ),
            TimeFormatMode.Text_Auto => TimeFormatShort(span, localization),
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };

    /// <summary>
    /// Takes plain milliseconds and does not go through AtLeast: 90061000 gives 1:01:01:01.
    /// </summary>
    public static string FormatTimeDeprecated(long milliseconds) =>
        TimeSpan.FromMilliseconds(milliseconds).ToString(@"d\:hh\:mm\:ss");

    private static string MinutesAndSeconds(TimeSpan span)
    {
        // The last minute is rounded; 59.7 s carries over to 1:00.
        var seconds = (long)(span < OneMinute ? span.TotalSeconds + 0.5 : span.TotalSeconds);
        // Minutes do not carry over into hours, so 75 minutes reads 75:00.
        return $"{seconds / 60}:{seconds % 60:00}";
    }

    /// <summary>
    /// Uses the total because the Hours component starts again after each day: 26 h 5 min reads
    /// 26:05.
    /// </summary>
    private static string HoursAndMinutes(TimeSpan span) => $"{(long)span.TotalHours}:{span.Minutes:00}";

    /// <summary>Zero once the time is up, and never below the floor before that.</summary>
    private static TimeSpan AtLeast(TimeSpan span, TimeSpan floor) =>
        span <= TimeSpan.Zero ? TimeSpan.Zero
        : span < floor ? floor
        : span;
}
