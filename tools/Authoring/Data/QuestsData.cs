using Definitions.Quests;
using Definitions.Quests.Types;

namespace Authoring.Data;

internal static class QuestsData
{
    // TODO: the text keys of the quest kinds.
    public static QuestsSettingsDef Settings() => new() { SoftTutorialInterval = 20 };

    // TODO: a full chain for each floor.
    public static QuestsDef Chain(int floorNumber) =>
        new()
        {
            Items = [new BuildLocationQuestDef { LocationId = "Location_02", Reward = HardReward(5 * floorNumber) }],
        };
}
