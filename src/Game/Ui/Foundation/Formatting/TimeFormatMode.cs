/*
 * Selects the form in which TimeFormatter.TimeFormat writes a time span.
 */
namespace Game.Ui.Foundation.Formatting;

public enum TimeFormatMode
{
    Text_Auto,
    Colon_HoursMinutes,
    Colon_MinutesSeconds,
    None,
}
