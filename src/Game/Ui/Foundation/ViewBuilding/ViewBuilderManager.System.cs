/*
 * Opens the screens and dialogs used around loading, login, errors and waiting, and builds the
 * small widgets that belong to them. Most of these views name their own Options value when calling
 * Show, since they need a different presentation from ordinary dialogs. ShowSystemNotice builds on
 * ShowSystemError and supplies the button text and a click handler that closes the dialog.
 * Throbber widgets are the exception to the BuildView pattern, as they are given an empty
 * callback.
 */
using Game.App.Screens;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// Held in a static field so that every ShowThrobber call reuses one instance; the other
    /// presentations in this part are created per call.
    /// </summary>
    private static readonly Presentation ThrobberPresentation = new(
        Options.Throbber,
        Fade: DialogFadeBackgroundType.FadeDefault
    );

    public ScreenLoader ShowScreenLoader(Action onLoadingFinished) =>
        Show<ScreenLoader>(v => v.BuildView(onLoadingFinished), new(Options.Loader));

    /// <summary>
    /// The start callback receives LaunchSettings, so the choices made on this panel travel back to
    /// the caller. The ordinary login panel uses the same Login options, but its callback carries
    /// nothing.
    /// </summary>
    public ScreenDevLoginPanel ShowScreenDevLoginPanel(Action<LaunchSettings> onStart) =>
        Show<ScreenDevLoginPanel>(v => v.BuildView(onStart), new(Options.Login));

    public ScreenLoginPanel ShowScreenLoginPanel(Action onStart) =>
        Show<ScreenLoginPanel>(v => v.BuildView(onStart), new(Options.Login));

    /// <summary>
    /// The button does just what onClick does: closing the dialog is not added here, so a handler
    /// that should close it must do so itself.
    /// </summary>
    public DialogSystemError ShowSystemError(string title, string message, string buttonText, Action onClick) =>
        Show<DialogSystemError>(
            v => v.BuildView(title, message, buttonText, onClick),
            new(Options.PopupError, Fade: DialogFadeBackgroundType.FadeDefault)
        );

    /// <summary>The error dialog, for an error that the game lives through: its button only closes it.</summary>
    public DialogSystemError ShowSystemNotice(string title, string message)
    {
        // Declared before the dialog exists because the click handler below has to refer to it.
        // The null is only a placeholder that satisfies definite assignment.
        DialogSystemError dialog = null!;
        // The lambda captures the variable, not its value at this moment, so a click after the
        // assignment sees the real dialog. The handler must not run before ShowSystemError
        // returns, as the variable would still be null.
        return dialog = ShowSystemError(title, message, Localization.GetLabel("Common_Ok"), () => CloseDialog(dialog));
    }

    /// <summary>
    /// Without a title, BuildView receives null.
    /// </summary>
    public DialogThrobber ShowThrobber(string? title = null) =>
        Show<DialogThrobber>(v => v.BuildView(title), ThrobberPresentation);

    /// <summary>
    /// Needs no data, so the callback is empty and the widget appears as its resource defines it.
    /// </summary>
    public WidgetThrobber CreateThrobber(Widget parent, Node pivot) => Create<WidgetThrobber>(parent, pivot, _ => { });

    public WidgetThrobber AddInnerView(Widget parent, WidgetThrobber widget) => Bind(parent, widget, _ => { });

    public WidgetSocialNetwork CreateSocialNetwork(
        Widget parent,
        Node pivot,
        string socialNetworkIcon,
        Action onClick
    ) => Create<WidgetSocialNetwork>(parent, pivot, v => v.BuildView(socialNetworkIcon, onClick));

    public WidgetSocialNetwork AddInnerView(
        Widget parent,
        WidgetSocialNetwork widget,
        string socialNetworkIcon,
        Action onClick
    ) => Bind(parent, widget, v => v.BuildView(socialNetworkIcon, onClick));

    public WidgetDevLoginPanelButton CreateDevLoginPanelButton(
        Widget parent,
        Node pivot,
        string label,
        Action onClick
    ) => Create<WidgetDevLoginPanelButton>(parent, pivot, v => v.BuildView(label, onClick));

    public WidgetDevLoginPanelButton AddInnerView(
        Widget parent,
        WidgetDevLoginPanelButton widget,
        string label,
        Action onClick
    ) => Bind(parent, widget, v => v.BuildView(label, onClick));

    /// <summary>
    /// Unlike the plain login button, which gets a label, this one is given the GameServer itself
    /// and BuildView takes what it needs from it.
    /// </summary>
    public WidgetDevLoginPanelServer CreateDevLoginPanelServer(
        Widget parent,
        Node pivot,
        GameServer server,
        Action onClick
    ) => Create<WidgetDevLoginPanelServer>(parent, pivot, v => v.BuildView(server, onClick));

    public WidgetDevLoginPanelServer AddInnerView(
        Widget parent,
        WidgetDevLoginPanelServer widget,
        GameServer server,
        Action onClick
    ) => Bind(parent, widget, v => v.BuildView(server, onClick));

    /// <summary>
    /// Has no callback parameter: the widget receives the server address alone, so a result is not
    /// reported back through this call.
    /// </summary>
    public WidgetDevLoginServerStatus CreateDevLoginServerStatus(Widget parent, Node pivot, string serverUrl) =>
        Create<WidgetDevLoginServerStatus>(parent, pivot, v => v.BuildView(serverUrl));

    public WidgetDevLoginServerStatus AddInnerView(
        Widget parent,
        WidgetDevLoginServerStatus widget,
        string serverUrl
    ) => Bind(parent, widget, v => v.BuildView(serverUrl));
}
