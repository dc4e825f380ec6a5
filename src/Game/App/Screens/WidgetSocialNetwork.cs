/*
 * Fills a sign-in button with its network's icon and click action. It starts out unticked, so the
 * owner must call SetConnected after BuildView to show an existing sign-in.
 */
namespace Game.App.Screens;

public sealed partial class WidgetSocialNetwork : Widget
{
    private WidgetButton _pivotButton = null!;
    private Image _imageIcon = null!;
    private Node _goConnected = null!;

    public void BuildView(string socialNetworkIcon, Action onClick)
    {
        _imageIcon.Sprite = LoadSprite(socialNetworkIcon);
        AddButton(_pivotButton, onClick);
        SetConnected(false);
    }

    public void SetConnected(bool connected) => _goConnected.SetActive(connected);
}
