/*
 * Weighs cards by string key; nothing here makes the weights sum to 1.
 */
namespace Definitions.Shops.Managers;

public sealed class ManagersCarouselSlotDef
{
    public Dictionary<string, float> CardWeights { get; set; } = null!;
}
