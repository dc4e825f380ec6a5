/*
 * Asks for a number of slots at one location, whichever they are.
 */
namespace Definitions.Quests.Types;

public sealed class LocationSlotsAmountQuestDef : QuestDef
{
    public string LocationId { get; set; } = null!;
    public int Amount { get; set; }
}
