/*
 * Keys the per-tier data of managers and loot boxes; zero is Rare.
 */
namespace GameLogic.Utils.Constants;

public enum ManagerTier
{
    Rare = 0,
    Epic = 1,
    Legendary = 2,
}
