/*
 * Names the UI layers as string constants and lists them in drawing order. The presets in Options
 * and the back-key service refer to layers by these names.
 */
namespace Game.Ui.Foundation.Layers;

public static class UiLayers
{
    /// <summary>
    /// nameof ties each value to its identifier, so renaming a constant also changes the string.
    /// </summary>
    public const string Screen = nameof(Screen);
    public const string Dialog = nameof(Dialog);
    public const string Tooltip = nameof(Tooltip);
    public const string Loader = nameof(Loader);
    public const string Tutorial = nameof(Tutorial);
    public const string Login = nameof(Login);
    public const string Throbber = nameof(Throbber);
    public const string Error = nameof(Error);
    public const string DevelopmentOverlay = nameof(DevelopmentOverlay);

    /// <summary>In draw order, lowest first.</summary>
    public static readonly string[] AllLayers =
    [
        Screen,
        Dialog,
        Tooltip,
        Loader,
        Tutorial,
        Login,
        Throbber,
        Error,
        DevelopmentOverlay,
    ];
}
