/*
 * Passes its own index to the callback when clicked and swaps between two faces; the click does
 * not change the face itself, so the owner has to call Select and Deselect.
 */
namespace Game.Ui.Locations.Tabs;

public sealed partial class WidgetTabButton : Widget
{
    private RectNode _goSelected = null!;
    private RectNode _goUnselected = null!;
    private Button _button = null!;
    private int _buttonIndex;

    public void BuildView(int buttonIndex, Action<int> onClick)
    {
        _buttonIndex = buttonIndex;
        _subscribeAggregator.ListenClick(_button, () => onClick(_buttonIndex));
    }

    public void Select() => Show(selected: true);

    public void Deselect() => Show(selected: false);

    private void Show(bool selected)
    {
        _goSelected.SetActive(selected);
        _goUnselected.SetActive(!selected);
    }
}
