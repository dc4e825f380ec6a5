/*
 * Configures the manager card carousel: its slots, the card contents by key, the refresh interval
 * and the hard currency refresh price.
 */
namespace Definitions.Shops.Managers;

public sealed class ManagersCarouselDef
{
    public TimeSpan CardsRefreshInterval { get; set; }
    public GameInteger HardCurrencyRefreshPrice { get; set; }
    public Dictionary<string, ManagersCarouselSlotContentDef> CardsMap { get; set; } = null!;
    public List<ManagersCarouselSlotDef> Slots { get; set; } = null!;
}
