/*
 * Carries how a dialog is shown: its layer, behaviour flags and animation choice.
 */
namespace Framework.Ui;

public readonly record struct ShowDialogOptions(string Layer, ShowFlags Flags, bool ShowAnimation);
