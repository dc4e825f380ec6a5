/*
 * Opens the shop and loot box dialogs and builds the shop's content. The ShowShop overloads share
 * one presentation and differ in the type of target they forward, which selects the BuildView
 * overload. Widgets derived from ShopSection have no arguments of their own, so their creators go
 * through CreateSection; other widgets call Create or Bind directly.
 */
using Game.Progression.LootBoxes;
using Game.Progression.Shop;
using Game.Ui.Meta.LootBoxes;
using Game.Ui.Meta.Shop;
using Game.Ui.Meta.Shop.Common;
using Game.Ui.Meta.Shop.Managers;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// Shared by the three ShowShop overloads, so the shop opens with the same options whichever
    /// target is asked for. Changing it affects them all.
    /// </summary>
    private static readonly Presentation ShopPresentation = new(Options.Popup);

    /// <summary>
    /// The argument type alone separates this from the managers and page overloads, so the target
    /// has to be typed and not passed as a bare number.
    /// </summary>
    public DialogShop ShowShop(CommonShopWidgetType widgetType) =>
        Show<DialogShop>(v => v.BuildView(widgetType), ShopPresentation);

    public DialogShop ShowShop(ManagersShopWidgetType widgetType) =>
        Show<DialogShop>(v => v.BuildView(widgetType), ShopPresentation);

    public DialogShop ShowShop(ShopPage page) => Show<DialogShop>(v => v.BuildView(page), ShopPresentation);

    /// <summary>
    /// The list reference is captured as it is, without a copy here, so the caller should not reuse
    /// or clear the list while the dialog may still need it.
    /// </summary>
    public DialogLootBoxOpening ShowLootBoxOpening(
        List<ManagerCardLootBoxReward> rewards,
        LootBoxOpeningViewController viewController
    ) => Show<DialogLootBoxOpening>(v => v.BuildView(rewards, viewController), Presentation.Fullscreen3D);

    /// <summary>
    /// Builds the shop without a target; the two overloads below pass on the widget type to start
    /// from.
    /// </summary>
    public WidgetShop AddInnerView(Widget parent, WidgetShop widget) => Bind(parent, widget, v => v.BuildView());

    public WidgetShop AddInnerView(Widget parent, WidgetShop widget, CommonShopWidgetType type) =>
        Bind(parent, widget, v => v.BuildView(type));

    public WidgetShop AddInnerView(Widget parent, WidgetShop widget, ManagersShopWidgetType type) =>
        Bind(parent, widget, v => v.BuildView(type));

    public WidgetShopTab AddInnerView(Widget parent, WidgetShopTab widget, Action onClick, bool initialSelectedState) =>
        Bind(parent, widget, v => v.BuildView(onClick, initialSelectedState));

    /// <summary>
    /// Accepts any ShopSection subclass, which is why sections such as WidgetShopNoAds have no
    /// overload of their own here. The declared result is the base type, so a caller that needs the
    /// subclass should keep its own reference.
    /// </summary>
    public ShopSection AddInnerView(Widget parent, ShopSection widget) => Bind(parent, widget, v => v.BuildView());

    public WidgetShopLootBoxInfo AddInnerView(Widget parent, WidgetShopLootBoxInfo widget, LootBoxDef def) =>
        Bind(parent, widget, v => v.BuildView(def));

    public WidgetShopManagerCardContainer AddInnerView(
        Widget parent,
        WidgetShopManagerCardContainer widget,
        int index
    ) => Bind(parent, widget, v => v.BuildView(index));

    /// <summary>
    /// Takes no index or card data, unlike the container above, which is told its index.
    /// </summary>
    public WidgetShopManagerCard AddInnerView(Widget parent, WidgetShopManagerCard widget) =>
        Bind(parent, widget, v => v.BuildView());

    public WidgetShopManagerCard CreateShopManagerCard(Widget parent, Node pivot) =>
        Create<WidgetShopManagerCard>(parent, pivot, v => v.BuildView());

    public WidgetLootBoxCardHolder CreateLootBoxCardHolder(Widget parent, Node pivot) =>
        Create<WidgetLootBoxCardHolder>(parent, pivot, v => v.BuildView());

    /// <summary>
    /// A new kind of section can follow this pattern: derive it from ShopSection, then add a
    /// one-line creator that names the type for CreateSection.
    /// </summary>
    public WidgetShopDailyBonus CreateShopDailyBonus(Widget parent, Node pivot) =>
        CreateSection<WidgetShopDailyBonus>(parent, pivot);

    public WidgetShopDailyBonusWeek2 CreateShopDailyBonusWeek2(Widget parent, Node pivot) =>
        CreateSection<WidgetShopDailyBonusWeek2>(parent, pivot);

    public WidgetShopStartDailyBonusWeek2 CreateShopStartDailyBonusWeek2(Widget parent, Node pivot) =>
        CreateSection<WidgetShopStartDailyBonusWeek2>(parent, pivot);

    public WidgetShopHardCurrencies CreateShopHardCurrencies(Widget parent, Node pivot) =>
        CreateSection<WidgetShopHardCurrencies>(parent, pivot);

    public WidgetShopHardCurrency CreateShopHardCurrency(Widget parent, Node pivot) =>
        CreateSection<WidgetShopHardCurrency>(parent, pivot);

    public WidgetShopNoAds CreateShopNoAds(Widget parent, Node pivot) => CreateSection<WidgetShopNoAds>(parent, pivot);

    public WidgetShopOfflineIncome CreateShopOfflineIncome(Widget parent, Node pivot) =>
        CreateSection<WidgetShopOfflineIncome>(parent, pivot);

    public WidgetShopStarterPack CreateShopStarterPack(Widget parent, Node pivot) =>
        CreateSection<WidgetShopStarterPack>(parent, pivot);

    public WidgetShopTimeSkip CreateShopTimeSkip(Widget parent, Node pivot) =>
        CreateSection<WidgetShopTimeSkip>(parent, pivot);

    public WidgetShopTimeSkips CreateShopTimeSkips(Widget parent, Node pivot) =>
        CreateSection<WidgetShopTimeSkips>(parent, pivot);

    public WidgetLootBoxCardHolder AddInnerView(Widget parent, WidgetLootBoxCardHolder widget) =>
        Bind(parent, widget, v => v.BuildView());

    public WidgetPermanentDoubleIncome CreatePermanentDoubleIncome(Widget parent, Node pivot) =>
        CreateSection<WidgetPermanentDoubleIncome>(parent, pivot);

    /// <summary>
    /// The constraint is what lets the callback call BuildView on a type parameter: the call binds
    /// to the parameterless BuildView known from ShopSection. A widget that needs arguments cannot
    /// use this helper and has to call Create itself.
    /// </summary>
    private T CreateSection<T>(Widget parent, Node pivot)
        where T : ShopSection => Create<T>(parent, pivot, v => v.BuildView());
}
