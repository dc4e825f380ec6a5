/*
 * Provides the general building blocks that other views are assembled from: confirmation and
 * input-blocking dialogs, buttons, images, sliders and texts. Arguments are captured in a callback
 * and reach the view through BuildView. Text creators differ only in the resource they name and
 * meet in CreatePartText, while an existing text goes through a single AddInnerView overload.
 * Optional callbacks and colours are forwarded as null when left out, so the BuildView methods
 * decide what null means.
 */
using Game.Ui.Foundation.Parts;
using Game.Ui.Foundation.Standard;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// Leaving out onClosing passes null to BuildView, so a purely informative dialog needs no
    /// empty handler.
    /// </summary>
    public DialogConfirmation ShowConfirmation(string headerText, string bodyText, Action? onClosing = null) =>
        Show<DialogConfirmation>(v => v.BuildView(headerText, bodyText, onClosing));

    /// <summary>
    /// Shown with the Tutorial presentation, like the long-tap blocker below. The returned dialog
    /// is the caller's handle to it, so keep it if the lock has to be lifted later.
    /// </summary>
    public DialogGameInputLocker ShowGameInputLocker() =>
        Show<DialogGameInputLocker>(v => v.BuildView(), Presentation.Tutorial);

    /// <summary>
    /// onLongTap may be null but has no default, so the caller must state that no handler is
    /// wanted.
    /// </summary>
    public DialogLongTapBlockerReceiver ShowLongTapBlockerReceiver(Action? onLongTap) =>
        Show<DialogLongTapBlockerReceiver>(v => v.BuildView(onLongTap), Presentation.Tutorial);

    public WidgetButton CreateButton(Widget parent, Node pivot, ButtonConfig config) =>
        Create<WidgetButton>(parent, pivot, v => v.BuildView(config));

    public WidgetButton AddInnerView(Widget parent, WidgetButton widget, ButtonConfig config) =>
        Bind(parent, widget, v => v.BuildView(config));

    /// <summary>
    /// Two callbacks of the same delegate type follow the price: the click handler is required and
    /// comes first, the shortage one is optional. With a single callback given, as in (parent,
    /// pivot, price, Buy), Buy becomes onClick and the other is null.
    /// </summary>
    public WidgetGenericCurrencyButton CreateGenericCurrencyButton(
        Widget parent,
        Node pivot,
        GenericPriceDef priceDef,
        Action onClick,
        Action? onBeforeShortageShopOpened = null
    ) =>
        Create<WidgetGenericCurrencyButton>(
            parent,
            pivot,
            v => v.BuildView(priceDef, onClick, onBeforeShortageShopOpened)
        );

    public WidgetGenericCurrencyButton AddInnerView(
        Widget parent,
        WidgetGenericCurrencyButton widget,
        GenericPriceDef priceDef,
        Action onClick,
        Action? onBeforeShortageShopOpened = null
    ) => Bind(parent, widget, v => v.BuildView(priceDef, onClick, onBeforeShortageShopOpened));

    public WidgetPartImage CreatePartImage(Widget parent, Node pivot, Sprite sprite) =>
        Create<WidgetPartImage>(parent, pivot, v => v.BuildView(sprite));

    public WidgetPartImage AddInnerView(Widget parent, WidgetPartImage widget, Sprite sprite) =>
        Bind(parent, widget, v => v.BuildView(sprite));

    /// <summary>
    /// Both titles are passed at once, along with the starting value, so the widget can change its
    /// title without coming back to the caller. The two strings are easily swapped: enabled comes
    /// first.
    /// </summary>
    public WidgetSliderWithLabel CreateSliderWithLabel(
        Widget parent,
        Node pivot,
        string titleEnabled,
        string titleDisabled,
        float value,
        Action<float> handleValueChanged
    ) =>
        Create<WidgetSliderWithLabel>(
            parent,
            pivot,
            v => v.BuildView(titleEnabled, titleDisabled, value, handleValueChanged)
        );

    public WidgetSliderWithLabel AddInnerView(
        Widget parent,
        WidgetSliderWithLabel widget,
        string titleEnabled,
        string titleDisabled,
        float value,
        Action<float> handleValueChanged
    ) => Bind(parent, widget, v => v.BuildView(titleEnabled, titleDisabled, value, handleValueChanged));

    /// <summary>
    /// Has no size in its name because the widget already exists and its resource was chosen at
    /// creation; this sets text and colour only.
    /// </summary>
    public WidgetPartText AddInnerView(Widget parent, WidgetPartText widget, string text, Color? color = null) =>
        Bind(parent, widget, v => v.BuildView(text, color));

    /// <summary>
    /// As an example, CreatePartText30(parent, pivot, "Hi") calls CreatePartText with a null colour
    /// and the WidgetPartText30 resource, which ends in BuildView("Hi", null).
    /// </summary>
    public WidgetPartText CreatePartText30(Widget parent, Node pivot, string text, Color? color = null) =>
        CreatePartText(parent, pivot, text, color, ResourceMap.WidgetPartText30);

    public WidgetPartText CreatePartText42(Widget parent, Node pivot, string text, Color? color = null) =>
        CreatePartText(parent, pivot, text, color, ResourceMap.WidgetPartText42);

    public WidgetPartText CreatePartText48(Widget parent, Node pivot, string text, Color? color = null) =>
        CreatePartText(parent, pivot, text, color, ResourceMap.WidgetPartText48);

    public WidgetPartText CreatePartText60(Widget parent, Node pivot, string text, Color? color = null) =>
        CreatePartText(parent, pivot, text, color, ResourceMap.WidgetPartText60);

    public WidgetPartText CreatePartText72(Widget parent, Node pivot, string text, Color? color = null) =>
        CreatePartText(parent, pivot, text, color, ResourceMap.WidgetPartText72);

    public WidgetPartText CreatePartText100(Widget parent, Node pivot, string text, Color? color = null) =>
        CreatePartText(parent, pivot, text, color, ResourceMap.WidgetPartText100);

    public WidgetPartText CreatePartTextHeader(Widget parent, Node pivot, string text, Color? color = null) =>
        CreatePartText(parent, pivot, text, color, ResourceMap.WidgetPartTextHeader);

    /// <summary>
    /// Keeps the text variants alike: they share one widget class and one BuildView call, and the
    /// resource argument is what tells them apart. A new variant needs a ResourceMap entry and a
    /// one-line creator.
    /// </summary>
    private WidgetPartText CreatePartText(Widget parent, Node pivot, string text, Color? color, string resource) =>
        Create<WidgetPartText>(parent, pivot, v => v.BuildView(text, color), resource);
}
