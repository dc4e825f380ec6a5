namespace Game.App.Screens;

/// <summary>Reports an error. It closes only through the action of its button.</summary>
public sealed partial class DialogSystemError : DialogBase
{
    private Label _labelTitle = null!;
    private Label _labelMessage = null!;
    private WidgetButton _widgetRestartButton = null!;

    public void BuildView(string title, string message, string buttonText, Action onClick)
    {
        _labelTitle.Text = title;
        _labelMessage.Text = message;
        AddButton(_widgetRestartButton, onClick, ButtonStyle.Red).Label.Text = buttonText;
    }

    protected override void HandleBackPressed() { }
}
