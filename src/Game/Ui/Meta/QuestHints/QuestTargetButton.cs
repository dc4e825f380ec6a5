/*
 * Tells a quest hint which upgrade button or revenue items it concerns.
 */
namespace Game.Ui.Meta.QuestHints;

public enum QuestTargetButton
{
    ProcessingDurationUpgrade,
    LevelUpgrade,
    SlotAmountUpgrade,
    RevenueItems,
}
