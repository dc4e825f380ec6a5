/*
 * Collects the combinations of layer, show flags and a final boolean with which views are opened.
 * The layer settles what is drawn over what, by the order in UiLayers.AllLayers. The flags are
 * joined with a bitwise or, so a preset has just those it names.
 */
using static Framework.Ui.ShowFlags;

namespace Game.Ui.Foundation.Layers;

/// <summary>The presets with which screens and dialogs are opened.</summary>
public static class Options
{
    public static readonly ShowDialogOptions DialogFullscreen = new(
        UiLayers.Dialog,
        BlockBackground | HidePrevious,
        true
    );
    public static readonly ShowDialogOptions DialogFullscreen3D = new(
        UiLayers.Dialog,
        BlockBackground | HidePrevious | Content3D,
        true
    );
    public static readonly ShowDialogOptions Popup = new(UiLayers.Dialog, BlockBackground | BackgroundCloseable, true);
    public static readonly ShowDialogOptions PopupDark = new(
        UiLayers.Dialog,
        BlockBackground | BackgroundCloseable | DarkBackground | WithZOffset,
        true
    );
    /// <summary>
    /// Unlike the other popup presets, it does not carry BlockBackground.
    /// </summary>
    public static readonly ShowDialogOptions PopupCounter = new(UiLayers.Dialog, None, false);
    public static readonly ShowDialogOptions PopupNonCloseable = new(UiLayers.Dialog, BlockBackground, true);
    /// <summary>
    /// Has the same values as PopupNonCloseable but is a separate preset, so a change to one does
    /// not reach the other.
    /// </summary>
    public static readonly ShowDialogOptions PopupWithoutFade = new(UiLayers.Dialog, BlockBackground, true);
    /// <summary>
    /// The Error layer puts it above dialogs, and the back key asks it before them.
    /// </summary>
    public static readonly ShowDialogOptions PopupError = new(UiLayers.Error, BlockBackground, false);
    public static readonly ShowDialogOptions Tutorial = new(UiLayers.Tutorial, WithZOffset, false);
    public static readonly ShowDialogOptions SoftTutorial = new(UiLayers.Tutorial, None, false);
    public static readonly ShowDialogOptions Loader = new(UiLayers.Loader, None, false);
    public static readonly ShowDialogOptions Screen = new(UiLayers.Screen, None, false);
    public static readonly ShowDialogOptions Login = new(UiLayers.Login, None, false);
    public static readonly ShowDialogOptions Throbber = new(UiLayers.Throbber, BlockBackground, false);
    public static readonly ShowDialogOptions Tooltip = new(UiLayers.Tooltip, None, false);
    public static readonly ShowDialogOptions CustomDialog = new(UiLayers.Dialog, None, false);
}
