namespace Game.Ui.Meta.Shop;

public sealed class WidgetShopTab : Widget
{
    private const float SelectedAlpha = 1;
    private const float UnselectedAlpha = 0.5f;

    private CanvasGroup _canvasGroup = null!;
    private Button _button = null!;
    private RectNode _goNotificationMark = null!;

    public bool IsSelected { get; private set; }
    public bool HasNotificationMark => _goNotificationMark.ActiveSelf;

    private float CurrentAlpha => IsSelected ? SelectedAlpha : UnselectedAlpha;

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
                    Kit.ButtonFace(out _, "Btn_Blue", Kit.Icon(icon, 110), Kit.Figure(key))
                        .With(out v._canvasGroup, new CanvasGroup()),
                    v._goNotificationMark = Kit.Dot()
                )
        );

    public void BuildView(Action onClick, bool initialSelectedState)
    {
        SetIsSelected(initialSelectedState);
        _subscribeAggregator.ListenClick(_button, onClick);
    }

    public void SetIsSelected(bool selected)
    {
        IsSelected = selected;
        _canvasGroup.Alpha = CurrentAlpha;
    }

    public void SetNotificationMarkState(bool shown) => _goNotificationMark.SetActive(shown);
}
