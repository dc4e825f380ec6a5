/*
 * Shows the full screens and builds the widgets around them: the game header, the currency
 * counters and the follow-student widget. Screens are told apart from dialogs by the presentation
 * built from Options.Screen.
 */
using Game.Ui.Foundation.Header;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.WorldSpace;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// The target-typed new creates a fresh presentation from the screen options, where the dialogs
    /// use a preset or the default.
    /// </summary>
    public ScreenGame ShowScreenGame() => Show<ScreenGame>(v => v.BuildView(), new(Options.Screen));

    public ScreenExample ShowScreenExample() => Show<ScreenExample>(v => v.BuildView(), new(Options.Screen));

    public WidgetScreenGameHeader CreateScreenGameHeader(Widget parent, Node pivot) =>
        Create<WidgetScreenGameHeader>(parent, pivot, v => v.BuildView());

    public WidgetScreenGameHeader AddInnerView(Widget parent, WidgetScreenGameHeader widget) =>
        Bind(parent, widget, v => v.BuildView());

    /// <summary>
    /// This overload needs just a currency id and leaves it to BuildView to find what to display.
    /// </summary>
    public WidgetCurrencyCounter CreateCurrencyCounter(Widget parent, Node pivot, string currencyId) =>
        Create<WidgetCurrencyCounter>(parent, pivot, v => v.BuildView(currencyId));

    /// <summary>
    /// Use this overload for a number not tied to a currency id. It takes a function instead of a
    /// value, so the widget is able to read the amount again after it is built.
    /// </summary>
    public WidgetCurrencyCounter CreateCurrencyCounter(
        Widget parent,
        Node pivot,
        Sprite sprite,
        Func<GameInteger> valueGetter
    ) => Create<WidgetCurrencyCounter>(parent, pivot, v => v.BuildView(sprite, valueGetter));

    public WidgetCurrencyCounter AddInnerView(Widget parent, WidgetCurrencyCounter widget, string currencyId) =>
        Bind(parent, widget, v => v.BuildView(currencyId));

    public WidgetCurrencyCounter AddInnerView(
        Widget parent,
        WidgetCurrencyCounter widget,
        Sprite sprite,
        Func<GameInteger> valueGetter
    ) => Bind(parent, widget, v => v.BuildView(sprite, valueGetter));

    public WidgetFollowStudent AddInnerView(Widget parent, WidgetFollowStudent widget, Node student, float offset) =>
        Bind(parent, widget, v => v.BuildView(student, offset));
}
