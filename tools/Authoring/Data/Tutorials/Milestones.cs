/*
 * Builds the start conditions that the tutorial lines hand to Script.When. Each method returns a
 * definition object and evaluates nothing itself. All and Any nest other conditions, and Reached
 * and Affordable are put together from them. The room and mission conditions are all tied to
 * FirstFloor, so a room id passed in has to belong to that floor.
 */
using Authoring.Data.School;
using Definitions.HardTutorials.Conditions;
using Definitions.Locations.Types.Headquarters;
using Definitions.Quests;
using Game.Progression.Quests;
using GameLogic.Utils.Constants;
using GameLogic.Utils.Enums;

namespace Authoring.Data.Tutorials;

/// <summary>The conditions that lines start on.</summary>
internal static class Milestones
{
    /// <summary>
    /// The first entry of CommonData.FloorIds is the starting floor; Reached treats all the later
    /// entries as floors the player has moved on to, so the order of that list matters.
    /// </summary>
    public static readonly string FirstFloor = CommonData.FloorIds[0];

    public static ITutorialConditionDef All(params ITutorialConditionDef[] conditions) =>
        new TutorialConditionAggregatorDef { LogicOperator = LogicOperatorType.And, Conditions = conditions };

    public static ITutorialConditionDef Any(params ITutorialConditionDef[] conditions) =>
        new TutorialConditionAggregatorDef { LogicOperator = LogicOperatorType.Or, Conditions = conditions };

    /// <summary>The room is bought on the first floor, or the player has moved on: once true, true for good.</summary>
    public static ITutorialConditionDef Reached(string roomId) =>
        Any([Built(roomId), .. CommonData.FloorIds[1..].Select(id => new ConditionCurrentFloorDef { FloorId = id })]);

    /// <summary>
    /// Looks at the first floor only. Reached adds the later floors as alternatives to it.
    /// </summary>
    public static ITutorialConditionDef Built(string roomId) =>
        new ConditionLocationBuiltStateDef
        {
            FloorId = FirstFloor,
            LocationId = roomId,
            Built = true,
        };

    /// <summary>
    /// Needs currency and prestige together for the same room, so plenty of one does not make up
    /// for too little of the other.
    /// </summary>
    public static ITutorialConditionDef Affordable(string roomId) =>
        All(
            new ConditionEnoughCurrencyDef
            {
                Type = ConditionEnoughValueType.BuyLocation,
                FloorId = FirstFloor,
                LocationId = roomId,
            },
            new ConditionEnoughPrestigeDef
            {
                Type = ConditionEnoughValueType.BuyLocation,
                FloorId = FirstFloor,
                LocationId = roomId,
            }
        );

    public static ITutorialConditionDef Level(string roomId, int level) =>
        new ConditionLearningLocationUnlockedLevelNumberDef
        {
            FloorId = FirstFloor,
            LocationId = roomId,
            LevelNumber = level,
        };

    /// <summary>
    /// Names one exact status, RewardReceived unless told otherwise: Quest(3) asks for a claimed
    /// reward, while Quest(1, QuestStatus.Completed) asks for one still to be claimed.
    /// </summary>
    public static ITutorialConditionDef Quest(int number, QuestStatus status = QuestStatus.RewardReceived) =>
        new ConditionQuestStatusDef { Number = number, Status = status };

    public static ITutorialConditionDef Unlocked(LockedFeatureTags feature) =>
        new ConditionFeatureUnlockedDef { Feature = feature };

    public static ITutorialConditionDef Mission(MissionStatus status) =>
        new ConditionMissionStatusDef
        {
            FloorId = FirstFloor,
            MissionLocationId = RoomIds.Mission(1),
            Status = status,
        };

    /// <summary>
    /// Counts different card types, so two cards of one type do not satisfy ManagersHired(2).
    /// </summary>
    public static ITutorialConditionDef ManagersHired(int count) =>
        new ConditionHaveManagerCardDef { RequiredDifferentCardTypes = true, DifferentCardTypeCount = count };
}
