using AppSystems.Localization;

namespace Game.Ui.Foundation.Formatting;

/// <summary>Lets a routine show a timer every frame while making a new text only once a second.</summary>
public sealed class Countdown(LocalizationService localization)
{
    private long _seconds = long.MinValue;

    public string Text { get; private set; } = "";

    /// <summary>True when <see cref="Text"/> was renewed.</summary>
    public bool Update(TimeSpan remaining)
    {
        var seconds = (long)remaining.TotalSeconds;
        if (seconds == _seconds)
            return false;
        _seconds = seconds;
        Text = TimeFormatter.TimeFormatShort(remaining, localization);
        return true;
    }

    public string Format(TimeSpan remaining)
    {
        Update(remaining);
        return Text;
    }
}
