namespace Game.App.Screens;

/// <summary>Reports an error. It closes only through the action of its button.</summary>
public sealed partial class DialogSystemError : DialogBase
{
    /// <summary>More would push the start of a stack trace, which tells the most, out of sight.</summary>
    private const int LongestMessage = 400;

    private Label _labelTitle = null!;
    private Label _labelMessage = null!;
    private Label _labelButton = null!;
    private WidgetButton _widgetRestartButton = null!;

    public void BuildView(string title, string message, string buttonText, Action onClick)
    {
        _labelTitle.Text = title;
        _labelMessage.Text = message.Length > LongestMessage ? $"{message[..LongestMessage]}…" : message;
        _labelButton.Text = buttonText;
        AddButton(_widgetRestartButton, onClick, ButtonStyle.Red);
    }

    protected override void CustomAwake()
    {
        base.CustomAwake();
        _labelButton = _widgetRestartButton.Label;
    }

    protected override void HandleBackPressed() { }
}
