/*
 * Binds tabs and tab buttons that already sit in a parent's layout, or takes a button from the
 * pool; either way the widget's BuildView has run by the time the method returns it.
 */
using Game.Ui.Locations.Tabs;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public WidgetTab AddInnerView(Widget parent, WidgetTab widget, int tabIndex, Action onCloseDialog) =>
        Bind(parent, widget, v => v.BuildView(tabIndex, onCloseDialog));

    public WidgetTabButton CreateTabButton(Widget parent, Node pivot, int buttonIndex, Action<int> onClick) =>
        Create<WidgetTabButton>(parent, pivot, v => v.BuildView(buttonIndex, onClick));

    public WidgetTabButton AddInnerView(Widget parent, WidgetTabButton widget, int buttonIndex, Action<int> onClick) =>
        Bind(parent, widget, v => v.BuildView(buttonIndex, onClick));
}
