namespace Framework.Ui;

/// <summary>One dialog or screen that is being shown.</summary>
public sealed record HistoryElement(
    WidgetBase View,
    ShowDialogOptions ShowOptions,
    WidgetBackgroundFadeBase? WidgetBackgroundFade
);
