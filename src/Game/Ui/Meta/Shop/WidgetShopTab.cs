/*
 * Draws one shop tab with a selected face, an unselected face and a notification dot. BuildView
 * sets the starting look and connects the click, but a click only calls the owner's callback. The
 * owner must then call SetIsSelected on each tab, since tabs do not know of one another.
 */
namespace Game.Ui.Meta.Shop;

public sealed class WidgetShopTab : Widget
{
    private readonly float _selectedAlpha = 1;
    private readonly float _unselectedAlpha = 0.85f;

    /// <summary>
    /// Sits on the layer holding both faces but not the dot, so an unselected tab fades to 0.85
    /// while its dot keeps full strength.
    /// </summary>
    private CanvasGroup _canvasGroup = null!;
    private RectNode _goSelected = null!;
    private Button _button = null!;
    private RectNode _goNotificationMark = null!;

    public Action? OnClick { get; private set; }
    public bool IsSelected { get; private set; }
    /// <summary>
    /// Read from the dot's own node, so there is no separate flag to keep in step.
    /// </summary>
    public bool HasNotificationMark => _goNotificationMark.ActiveSelf;

    private float CurrentAlpha => IsSelected ? _selectedAlpha : _unselectedAlpha;

    [Asset]
    public static RectNode Layout(
        out WidgetShopTab view,
        string icon = ResourceMap.Icon_Shop,
        string key = "Shop_Header"
    ) =>
        Wire(
            out view,
            v =>
                Kit.Pressable(
                    out v._button,
                    710,
                    160,
                    Kit.Layer(
                            Kit.ButtonFace(out _, "Btn_Cream", Kit.Icon(icon, 110), Kit.Heading(key)),
                            v._goSelected = Kit.ButtonFace(out _, "Btn_Blue", Kit.Icon(icon, 110), Kit.Figure(key))
                        )
                        .With(out v._canvasGroup, new CanvasGroup()),
                    v._goNotificationMark = Kit.Dot()
                )
        );

    public void BuildView(Action onClick, bool initialSelectedState)
    {
        SetIsSelected(initialSelectedState);
        OnClick = onClick;
        // The handler reads OnClick at the moment of the click instead of capturing the argument.
        _subscribeAggregator.ListenClick(_button, () => OnClick?.Invoke());
    }

    public void SetIsSelected(bool selected)
    {
        IsSelected = selected;
        // CurrentAlpha depends on IsSelected, so the property must be set first.
        _canvasGroup.Alpha = CurrentAlpha;
        _goSelected.SetActive(selected);
    }

    public void SetNotificationMarkState(bool shown) => _goNotificationMark.SetActive(shown);
}
