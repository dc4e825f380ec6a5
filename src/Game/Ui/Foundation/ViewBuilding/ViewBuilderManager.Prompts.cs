/*
 * Opens the rate-us and resource-shortage dialogs by giving Show a callback that runs the dialog's
 * BuildView. The shortage overloads differ in the BuildView arguments they forward, so the
 * caller's argument list decides whether the dialog hears of missing currency, manager cards or
 * both.
 */
using Game.Ui.Foundation.Prompts;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogRateUs ShowRateUs() => Show<DialogRateUs>(v => v.BuildView());

    public DialogResourcesShortage ShowResourcesShortage(string currencyId, GameInteger currencyAmount) =>
        Show<DialogResourcesShortage>(v => v.BuildView(currencyId, currencyAmount));

    /// <summary>
    /// A null callback is still forwarded as a third argument, so this BuildView has to accept
    /// null.
    /// </summary>
    public DialogResourcesShortage ShowResourcesShortage(
        string currencyId,
        GameInteger currencyAmount,
        Action? onBeforeShopOpened
    ) => Show<DialogResourcesShortage>(v => v.BuildView(currencyId, currencyAmount, onBeforeShopOpened));

    public DialogResourcesShortage ShowResourcesShortage(
        string currencyId,
        GameInteger currencyAmount,
        ManagerTier managerTier,
        int managerCardAmount
    ) => Show<DialogResourcesShortage>(v => v.BuildView(currencyId, currencyAmount, managerTier, managerCardAmount));

    public DialogResourcesShortage ShowResourcesShortage(ManagerTier managerTier, int managerCardAmount) =>
        Show<DialogResourcesShortage>(v => v.BuildView(managerTier, managerCardAmount));
}
