/*
 * Keeps the tutorial target ids as string constants, so that code which registers a target and
 * code which looks it up can share one spelling. AllTutorialElements collects the values by
 * reflection, so a new constant joins that list without another edit. The value is the id, not the
 * constant's name, and several of them differ, so take it from here rather than from nameof. The
 * reflection also sets a rule for the class: a public field that is not a constant string would
 * break the enumeration.
 */
namespace Game.Tutorials.Targets;

/// <summary>The ids under which views register tutorial targets.</summary>
public static class TutorialElements
{
    public const string IntroCameraStartPosition = "IntroCameraStartPosition";
    /// <summary>
    /// The id is "Registry", shorter than the constant's name.
    /// </summary>
    public const string RegistryView = "Registry";
    public const string Location1 = "Location_01";
    public const string Location2 = "Location_02";
    public const string LocationExam1 = "Exam_01";
    public const string Dormitory1Watchman = "Dormitory_01_Watchman";
    public const string LocationMissionRoom1 = "MissionRoom_01";
    public const string TutorialStudentView = "TutorialStudentView";
    public const string TutorialInfectedView = "TutorialInfectedView";
    public const string FirstManagerTutorialPoint = "FirstManagerTutorialPoint";
    public const string SecondFloorButton = "Floor_2";
    public const string QuestButton = "QuestButton";
    public const string ClaimQuestRewardButton = "ClaimQuestRewardButton";
    public const string LearningLocationBuySlotButton = "LearningLocationBuySlotButton";
    public const string LearningLocationManagerCard = "LearningLocationManagerCard";
    public const string LearningLocationUpgradeButton = "LearningLocationUpgradeButton";
    public const string LearningLocationCloseButton = "LearningLocationCloseButton";
    public const string IndependentSlotUpgradeButton = "IndependentSlotUpgradeButton";
    public const string IndependentSlotsCloseButton = "IndependentSlotsCloseButton";
    public const string LocationManagerAssignButton = "LocationManagerAssignButton";
    public const string MissionLocationManagerCard1 = "MissionLocationManagerCard_1";
    public const string MissionLocationManagerCard2 = "MissionLocationManagerCard_2";
    public const string StartMissionButton = "StartMissionButton";
    public const string SkipMissionAdButton = "SkipMissionAdButton";
    public const string SkipNextMissionTimeAdButton = "SkipNextMissionTimeAdButton";
    public const string ManagersScrollRect = "ManagersScrollRect";
    public const string ManagerCardToUpgrade = "ManagerCardToUpgrade";
    public const string UpgradeManagerButton = "UpgradeManagerButton";
    public const string EnrollmentUpgradeButton = "EnrollmentUpgradeButton";
    public const string OfficeCloseDialogButton = "OfficeCloseDialogButton";
    public const string AdsButtonInDoubleProduction = "AdsButtonInDoubleProduction";
    public const string SeasonPassQuestsTab = "SeasonPassQuestsTab";
    public const string SeasonPassCommonRewardItem = "SeasonPassCommonRewardItem";
    public const string SeasonPassQuestView = "SeasonPassQuestView";
    public const string LocationManagerBlock = "LocationManagerBlock";
    public const string LocationDormitory1 = "Dormitory_01";
    public const string NextFloorButton = "NextFloorButton";
    public const string DoubleProductionButton = "DoubleProductionButton";
    public const string ManagersButton = "ManagersButton";
    public const string SeasonPassButton = "SeasonPassButton";
    public const string SlotProcessingView = "SlotProcessingView";
    public const string ShopButton = "HudShopButton";
    public const string Office = "Office";
    public const string BoosterMan = "BoosterMan";
    public const string WidgetQuest = "WidgetQuest";

    /// <summary>
    /// GetFields returns the public fields, here constants only, and GetRawConstantValue reads each
    /// value, so SecondFloorButton yields "Floor_2". The query is lazy and repeats the reflection
    /// at each enumeration, so keep the result in a list if it is needed often. The order is not
    /// guaranteed. A static readonly field would make GetRawConstantValue throw, and a constant of
    /// another type would fail the cast.
    /// </summary>
    public static IEnumerable<string> AllTutorialElements =>
        typeof(TutorialElements).GetFields().Select(constant => (string)constant.GetRawConstantValue()!);
}
