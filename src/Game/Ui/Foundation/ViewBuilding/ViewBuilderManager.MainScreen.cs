using Game.Ui.Foundation.Header;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.WorldSpace;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public ScreenGame ShowScreenGame() => Show<ScreenGame>(view => view.BuildView(), new(Options.Screen));

    public ScreenExample ShowScreenExample() => Show<ScreenExample>(view => view.BuildView(), new(Options.Screen));

    public WidgetScreenGameHeader CreateScreenGameHeader(Widget parent, Node pivot) =>
        Create<WidgetScreenGameHeader>(parent, pivot, view => view.BuildView());

    public WidgetScreenGameHeader AddInnerView(Widget parent, WidgetScreenGameHeader widget) =>
        Bind(parent, widget, view => view.BuildView());

    public WidgetCurrencyCounter CreateCurrencyCounter(Widget parent, Node pivot, string currencyId) =>
        Create<WidgetCurrencyCounter>(parent, pivot, view => view.BuildView(currencyId));

    public WidgetCurrencyCounter CreateCurrencyCounter(
        Widget parent,
        Node pivot,
        Sprite sprite,
        Func<GameInteger> valueGetter
    ) => Create<WidgetCurrencyCounter>(parent, pivot, view => view.BuildView(sprite, valueGetter));

    public WidgetCurrencyCounter AddInnerView(Widget parent, WidgetCurrencyCounter widget, string currencyId) =>
        Bind(parent, widget, view => view.BuildView(currencyId));

    public WidgetCurrencyCounter AddInnerView(
        Widget parent,
        WidgetCurrencyCounter widget,
        Sprite sprite,
        Func<GameInteger> valueGetter
    ) => Bind(parent, widget, view => view.BuildView(sprite, valueGetter));

    public WidgetFollowStudent AddInnerView(Widget parent, WidgetFollowStudent widget, Node student, float offset) =>
        Bind(parent, widget, view => view.BuildView(student, offset));
}
