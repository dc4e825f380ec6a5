/*
 * Opens the shop at a given block or page and makes itself reachable through the game's scope.
 * Each BuildView goes through Initialize, which binds the dialog, wires the close button, changes
 * the sorting of the header's currencies and builds the inner shop; only then is the target shown.
 * CustomUninit undoes the binding and the sorting.
 */
using Game.Progression.Shop;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Meta.Shop;

/// <summary>The shop's window. While open it is bound in the game's scope, so that requests for a block find it.</summary>
public sealed class DialogShop : DialogBase
{
    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private WidgetButton _widgetCloseButton = null!;
    private WidgetShop _widgetShop = null!;

    public WidgetShop WidgetShop => _widgetShop;

    public void BuildView(CommonShopWidgetType widgetType) => Initialize().ShowTargetWidget(widgetType);

    public void BuildView(ManagersShopWidgetType widgetType) => Initialize().ShowTargetWidget(widgetType);

    public void BuildView(ShopPage page) => Initialize().ShowPage(page);

    /// <summary>
    /// Changes the page of a shop that is already open, without repeating Initialize.
    /// </summary>
    public void SetPage(ShopPage page) => _widgetShop.ShowPage(page);

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // A newer shop may have taken over the binding while this one was closing. Unbinding
        // without the check would then remove the newer one.
        if (DependencyScope.Game.TryResolve<DialogShop>() == this)
            DependencyScope.Game.Unbind<DialogShop>();
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(false);
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogShop>(v =>
            [
                Kit.Page(
                    out v._container,
                    Kit.TitleBar("Shop_Header", out v._widgetCloseButton),
                    WidgetShop.Layout(out v._widgetShop)
                ),
            ]
        );

    private WidgetShop Initialize()
    {
        // A shop that is still on its way out gives up its place.
        DependencyScope.Game.Unbind<DialogShop>();
        DependencyScope.Game.BindInstance(this);
        AddCloseButton(_widgetCloseButton);
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(true);
        // Returns the shop after it has been added, so callers can move to a page or block at
        // once.
        return _viewBuilder.AddInnerView(this, _widgetShop);
    }
}
