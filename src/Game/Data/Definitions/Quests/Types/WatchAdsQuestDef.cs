/*
 * Asks for a number of watched ads, wherever they are shown.
 */
namespace Definitions.Quests.Types;

public sealed class WatchAdsQuestDef : QuestDef
{
    public int Amount { get; set; }
}
