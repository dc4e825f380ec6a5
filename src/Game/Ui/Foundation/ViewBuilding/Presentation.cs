namespace Game.Ui.Foundation.ViewBuilding;

/// <summary>How a dialog or screen is opened: its preset, its show animation and the fade behind it.</summary>
public sealed record Presentation(
    ShowDialogOptions Preset,
    DialogAnimationType Animation = DialogAnimationType.None,
    DialogFadeBackgroundType Fade = DialogFadeBackgroundType.None
)
{
    public static readonly Presentation Popup = new(
        Options.Popup,
        DialogAnimationType.ScaleFromZero,
        DialogFadeBackgroundType.FadeDefault
    );
    public static readonly Presentation Announcement = Popup with { Preset = Options.PopupDark };

    /// <summary>Slides up from the bottom and leaves the room in view.</summary>
    public static readonly Presentation Sheet = new(Options.Popup, DialogAnimationType.SlideFromBottom);
    public static readonly Presentation Fullscreen3D = new(Options.DialogFullscreen3D);
    public static readonly Presentation Tutorial = new(Options.Tutorial);
}
