/*
 * Shows a given header and body with an OK and a close button. The OK button calls
 * HandleCloseClicked, which runs the caller's action and then the base class's closing.
 */
namespace Game.Ui.Foundation.Standard;

/// <summary>A message box. Every way out of it runs the closing action.</summary>
public sealed partial class DialogConfirmation : DialogBase
{
    private WidgetButton _widgetConfirmationButton = null!;
    private WidgetButton _widgetCloseButton = null!;
    private Label _labelHeader = null!;
    private Label _labelBody = null!;
    private Action? _onClosing;

    public void BuildView(string headerText, string bodyText, Action? onClosing = null)
    {
        _labelHeader.Text = headerText;
        _labelBody.Text = bodyText;
        // Assigned even when null, so an action from an earlier use of this instance cannot run
        // again.
        _onClosing = onClosing;
        AddButton(_widgetConfirmationButton, HandleCloseClicked, ButtonStyle.Green);
        AddCloseButton(_widgetCloseButton);
    }

    protected override void HandleCloseClicked()
    {
        // Runs before the base closes the dialog, so an exception here would keep the base call
        // from being reached.
        _onClosing?.Invoke();
        base.HandleCloseClicked();
    }
}
