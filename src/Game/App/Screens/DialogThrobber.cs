/*
 * Shows a waiting dialog whose title can change while it is open; a null title leaves the label's
 * text untouched.
 */
namespace Game.App.Screens;

public sealed partial class DialogThrobber : DialogBase
{
    private Label _labelLoadingTitle = null!;

    public void BuildView(string? title = null)
    {
        if (title is not null)
            UpdateTitle(title);
    }

    public void UpdateTitle(string title) => _labelLoadingTitle.Text = title;
}
