using Game.Ui.Foundation.Prompts;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogRateUs ShowRateUs() => Show<DialogRateUs>(view => view.BuildView());

    public DialogResourcesShortage ShowResourcesShortage(string currencyId, GameInteger currencyAmount) =>
        Show<DialogResourcesShortage>(view => view.BuildView(currencyId, currencyAmount));

    public DialogResourcesShortage ShowResourcesShortage(
        string currencyId,
        GameInteger currencyAmount,
        Action? onBeforeShopOpened
    ) => Show<DialogResourcesShortage>(view => view.BuildView(currencyId, currencyAmount, onBeforeShopOpened));

    public DialogResourcesShortage ShowResourcesShortage(
        string currencyId,
        GameInteger currencyAmount,
        ManagerTier managerTier,
        int managerCardAmount
    ) =>
        Show<DialogResourcesShortage>(view =>
            view.BuildView(currencyId, currencyAmount, managerTier, managerCardAmount)
        );

    public DialogResourcesShortage ShowResourcesShortage(ManagerTier managerTier, int managerCardAmount) =>
        Show<DialogResourcesShortage>(view => view.BuildView(managerTier, managerCardAmount));
}
