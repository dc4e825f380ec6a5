namespace Framework.Ui;

/// <summary>One dialog or screen that is being shown.</summary>
public sealed class HistoryElement(
    WidgetBase view,
    ShowDialogOptions showOptions,
    WidgetBackgroundFadeBase? widgetBackgroundFade
)
{
    public WidgetBase View => view;
    public ShowDialogOptions ShowOptions => showOptions;
    public WidgetBackgroundFadeBase? WidgetBackgroundFade => widgetBackgroundFade;
}
