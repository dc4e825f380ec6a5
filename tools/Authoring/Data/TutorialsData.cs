/*
 * Builds the definitions of the guided lessons and of the soft tutorials. Each lesson is a Script
 * chain: the calls append steps in the order written, and When closes the chain with the condition
 * that starts it, null meaning that it has none. Hard collects the lines by group, numbers them
 * and adds the mentor who speaks them. The words given to Say, Ask and Show are key endings and
 * not the spoken text: "Welcome" becomes the label Tutorial_Welcome. Where Finish stands in a
 * chain decides which steps can still be lost when the game closes, so moving it changes
 * behaviour.
 */
using Authoring.Data.School;
using Authoring.Data.Tutorials;
using Definitions.HardTutorials;
using Definitions.HardTutorials.Conditions;
using Definitions.HardTutorials.Mentors;
using Definitions.HardTutorials.Steps;
using Definitions.Locations.Types.Headquarters;
using Definitions.Quests;
using Definitions.SoftTutorials;
using Game.Progression.Quests;
using Game.Tutorials.Hard;
using Game.Tutorials.Soft;
using Game.Tutorials.Targets;
using Game.World.Pedestrians;
using GameLogic.Utils.Constants;
using static Authoring.Data.Tutorials.Milestones;
using static Authoring.Data.Tutorials.Script;
using static Definitions.HardTutorials.Mentors.ReactionType;
using static Game.Tutorials.Targets.TutorialElements;
using Feature = GameLogic.Utils.Enums.LockedFeatureTags;

namespace Authoring.Data;

/// <summary>
/// Mrs Nightjar's lessons. A line that unlocks something starts on a milestone that every player passes, and a line
/// saves its finish before any press that would make its own condition false.
/// </summary>
internal static class TutorialsData
{
    /// <summary>
    /// An orthographic camera size, so a smaller number is closer: 9 frames a room, between the 7
    /// used for following a walker and the 12 to 16 used for wide views.
    /// </summary>
    private const float RoomView = 9;

    public static HardTutorialsDef Hard()
    {
        // The outer key is the group and the inner key the name of the line. AnyTime has no lines
        // but is still written out as an empty group.
        Dictionary<string, Dictionary<string, TutorialLineDef>> groups = new()
        {
            [TutorialLines.Intro] = new() { [TutorialLines.Introduction] = Introduction() },
            [TutorialLines.InGame] = new([.. FirstMinutes(), .. GrowingSchool(), .. Headquarters()]),
            [TutorialLines.AnyTime] = [],
            [TutorialLines.MissionReward] = new()
            {
                ["NextMission"] = new Script()
                    .Finish()
                    .Ask("NextMission", Glad)
                    .Press(SkipNextMissionTimeAdButton, FromRight)
                    .When(null),
            },
        };
        // Flattens the groups into one table keyed by line name alone. A name used in two groups
        // makes ToDictionary throw, so names must be unique over all groups.
        var lines = groups.Values.SelectMany(group => group).ToDictionary();
        // Numbers run on through all groups in the order they are written above: Introduction gets
        // 0, FirstReward 1 and NextMission the last. A line inserted in the middle shifts the
        // index of those after it. The groups hold the same line objects, so the index is set for
        // both.
        foreach (var (index, line) in lines.Values.Index())
            line.LineIndex = index;

        // Groups carry just the names of their lines, which are looked up in Lines. The mentor
        // gets one reaction for each ReactionType value, with a prefab id made from its name, such
        // as MentorGlad, so a new mood also needs a prefab with the matching id.
        return new()
        {
            Mentors = new()
            {
                [Mentor] = new()
                {
                    NameLabel = $"Mentor_{Mentor}",
                    Reactions = Enum.GetValues<ReactionType>()
                        .ToDictionary(mood => mood, mood => new ReactionDef { PrefabId = $"Mentor{mood}" }),
                },
            },
            LinesGroup = groups.ToDictionary(
                group => group.Key,
                group => new TutorialLineGroupDef { Lines = [.. group.Value.Keys] }
            ),
            Lines = lines,
        };
    }

    public static SoftTutorialsDef Soft() =>
        new()
        {
            IntervalBetweenTryingSec = 10,
            ReturnButtonPointerRotationZ = -120,
            Tutorials = new() { [SoftTutorialType.ReturnFromDialog] = new() { Enabled = true } },
        };

    /// <summary>
    /// The first desk is paused before the students spawn and set to finish only after the tap on
    /// the student being processed, so its progress follows the lesson. The speeches made with Ask
    /// stay up while the player acts, and Close hushes the current one before it points at the
    /// close button. Finish comes after the upgrades and the seat, so the line counts as done only
    /// when those are through and the quest, buying and options features are unlocked. The
    /// analytics step and the quest panel highlight follow it and are not repeated if the game
    /// closes there.
    /// </summary>
    private static TutorialLineDef Introduction() =>
        new Script()
            .Do(new IntroVideoTutorialStepDef { VideoResourceKey = "Film_Intro" })
            .LookAt(IntroCameraStartPosition, size: 16, seconds: 0)
            .Say("Welcome")
            .Do(FirstDesk(TutorialSlotProcessingState.Pause), new SpawnStudentsStepDef())
            .Ask("Recruits", Glad)
            .Do(
                new CameraFollowTransformTutorialStepDef
                {
                    TransformId = TutorialStudentView,
                    TargetOrthographicSize = 7,
                    ZoomDurationSec = 1,
                    FollowDurationSec = 3,
                }
            )
            .Unlock(Feature.CurrenciesHeader)
            .LookAt(RegistryView, RoomView)
            .Ask("Hurry", Sad)
            .Do(
                new ClickStudentProcessingSpriteStepDef
                {
                    FloorId = FirstFloor,
                    LocationId = RoomIds.Registry,
                    FadeSettings = Spotlight(RegistryView, 260),
                },
                FirstDesk(TutorialSlotProcessingState.Finish)
            )
            .Unlock(Feature.StudentsStream)
            .Ask("OpenRegistry")
            .Wait(0.6f)
            .Tap(RegistryView)
            .Ask("UpgradeDesk")
            .Press(IndependentSlotUpgradeButton, FromLeft)
            .Close(IndependentSlotsCloseButton)
            .LookAt(Location1, RoomView)
            .Ask("OpenLecture")
            .Tap(Location1)
            .Ask("UpgradeLecture")
            .Press(LearningLocationUpgradeButton, FromLeft)
            .Ask("BuySeat", Glad)
            .Press(LearningLocationBuySlotButton, FromLeft)
            .Close(LearningLocationCloseButton)
            .Unlock(Feature.QuestPanel, Feature.BuyLocation, Feature.OptionsButton)
            .Finish()
            .Do(new SendTutorialFinishAnalyticsTutorialStepDef())
            .LookAt(Location1, size: 14, seconds: 0.5f)
            .Show(TutorialElements.WidgetQuest, "Quests", Glad)
            .When(null);

    /// <summary>
    /// Lines that unlock a feature pair their usual trigger with Reached, so a player who got ahead
    /// still gets the feature: Office starts at level 5 of the second room, or once the third
    /// learning room is built, or on a later floor. FirstReward finishes before the claim, because
    /// claiming ends the Completed status it starts on. In SecondRoom, Built takes over from
    /// Affordable for a player who has already bought the room. Location2 is camera target, tap
    /// target and room id at once, so these must remain the same string. Boost lets the ads button
    /// skip its ad before it asks for the press.
    /// </summary>
    private static Dictionary<string, TutorialLineDef> FirstMinutes() =>
        new()
        {
            ["FirstReward"] = new Script()
                .Finish()
                .Ask("FirstReward", Glad)
                .Press(ClaimQuestRewardButton, FromAbove)
                .When(Quest(1, QuestStatus.Completed)),
            ["Boost"] = new Script()
                .Unlock(Feature.AdsIncomeMultiplier)
                .Finish()
                .Ask("Boost")
                .Press(DoubleProductionButton, FromLeft)
                .Do(new EnableButtonSkipAdsStepDef { ButtonId = AdsButtonInDoubleProduction })
                .Ask("BoostFree", Glad)
                .Press(AdsButtonInDoubleProduction)
                .When(Any(Quest(3), Reached(RoomIds.Learning(3)))),
            ["Diamonds"] = new Script()
                .Unlock(Feature.ShopButton)
                .Show(ShopButton, "Diamonds", Glad)
                .Finish()
                .When(Any(Quest(5), Reached(RoomIds.Learning(3)))),
            ["SecondRoom"] = new Script()
                .LookAt(Location2, RoomView)
                .Ask("SecondRoom")
                .Finish()
                .Tap(Location2)
                .Hush()
                .Wait(1.2f)
                .Say("Prestige", Glad)
                .When(Any(Affordable(Location2), Built(Location2))),
            ["Office"] = new Script()
                .Unlock(Feature.Office, Feature.DisableQuestSoftTutorial)
                .LookAt(Office, RoomView)
                .Ask("Office", Sad)
                .Tap(Office)
                .Hush()
                .Wait(0.4f)
                .Show(EnrollmentUpgradeButton, "Enrollment")
                .Finish()
                .When(Any(Level(Location2, 5), Reached(RoomIds.Learning(3)))),
        };

    /// <summary>
    /// Managers unlocks the feature that FirstManager and ManagerUpgrade require, so those two
    /// cannot start before it has run. FirstManager finishes before the assign button, because an
    /// assigned manager makes its ManagersCount of 0 false. ManagerUpgrade finishes before the
    /// upgrade for the same reason, as the upgrade may use up what made it available. It also
    /// scrolls to the card before pointing at it, since the card may lie outside the visible part
    /// of the list. In Slugs, the reserve is raised by one before the walker is spawned, and Finish
    /// precedes the cure.
    /// </summary>
    private static Dictionary<string, TutorialLineDef> GrowingSchool() =>
        new()
        {
            ["Friends"] = new Script()
                .Unlock(Feature.GiftButton, Feature.DailyBonus, Feature.OffersButtons)
                .Say("Friends", Glad)
                .Finish()
                .When(Any(Level(Location2, 10), Reached(RoomIds.Learning(3)))),
            // The walker is spawned before the unlock, which lets others come and use up the reserve.
            ["Slugs"] = new Script()
                .Do(
                    new IncreaseInfectedPedestrianReserveStepDef { ReserveId = InfectionIds.Soft, Amount = 1 },
                    new SpawnInfectedPedestrianStepDef()
                )
                .Ask("Slugs", Sad)
                .LookAt(TutorialInfectedView, RoomView)
                .Do(
                    new CameraFollowTransformTutorialStepDef
                    {
                        TransformId = TutorialInfectedView,
                        TargetOrthographicSize = 7,
                        ZoomDurationSec = 1,
                        FollowDurationSec = 2,
                    }
                )
                .Unlock(Feature.InfectedPedestrians)
                .Finish()
                .Ask("SlugTap")
                .Tap(TutorialInfectedView, radius: 330, follow: true)
                .Say("SlugCured", Glad)
                .When(Any(new ConditionBrainSlugsQuestDef(), Reached(RoomIds.Learning(3)))),
            ["Lottery"] = new Script()
                .Unlock(Feature.GiftsLottery, Feature.CarouselGifts)
                .LookAt(IntroCameraStartPosition, size: 14)
                .Say("Lottery")
                .Finish()
                .When(Any(Level(RoomIds.Learning(3), 10), Reached(RoomIds.FieldExam))),
            ["Exam"] = new Script()
                .Unlock(Feature.LocationSuccessRate, Feature.HardCurrencyInGiftsLottery)
                .Wait(1)
                .LookAt(LocationExam1, size: 12)
                .Say("Exam", Sad)
                .Finish()
                .When(Reached(RoomIds.FieldExam)),
            ["Managers"] = new Script()
                .Unlock(Feature.Managers, Feature.ManagerCurrencyInGiftsLottery)
                .Show(ManagersButton, "Managers")
                .Finish()
                .When(Any(ManagersHired(1), Reached(RoomIds.CallCenter))),
            ["FirstManager"] = new Script()
                .LookAt(Location1, RoomView)
                .Ask("ManagerRoom")
                .Tap(Location1)
                .Press(LearningLocationManagerCard)
                .Finish()
                .Ask("ManagerPick", Glad)
                .Press(LocationManagerAssignButton, FromLeft)
                .When(
                    All(
                        Unlocked(Feature.Managers),
                        ManagersHired(1),
                        new ConditionHaveManagersAtLocationsDef { FloorId = FirstFloor, ManagersCount = 0 }
                    )
                ),
            ["ManagerUpgrade"] = new Script()
                .Ask("ManagerUpgrade", Glad)
                .Press(ManagersButton, FromRight)
                .Hush()
                .Do(new ScrollToElementStepDef { ScrollRectId = ManagersScrollRect, ElementId = ManagerCardToUpgrade })
                .Press(ManagerCardToUpgrade)
                .Finish()
                .Press(UpgradeManagerButton)
                .When(All(Unlocked(Feature.Managers), new ConditionManagerUpgradeAvailableDef())),
            ["Season"] = new Script()
                .Unlock(Feature.SeasonPass)
                .Wait(1)
                .Show(SeasonPassButton, "Season")
                .Finish()
                .When(Reached(RoomIds.Learning(4))),
        };

    /// <summary>
    /// FirstMission needs two different manager types because it fills two cards, and it finishes
    /// before the start button, since a started mission is no longer NotStarted. The waits of 0.4
    /// seconds after each assignment leave time for the dialog to close before the next pointer
    /// appears. NewFloor finishes first of all: its press takes the player off the first floor,
    /// where its condition holds. Headquarters and Dormitory press nothing, so they can finish last
    /// and are still there in full for a player who quits halfway.
    /// </summary>
    private static Dictionary<string, TutorialLineDef> Headquarters() =>
        new()
        {
            ["Headquarters"] = new Script()
                .Unlock(Feature.ManagerSpecializations, Feature.RateUs)
                .Wait(1)
                .Say("Headquarters")
                .Finish()
                .When(Reached(RoomIds.CallCenter)),
            ["FirstMission"] = new Script()
                .LookAt(LocationMissionRoom1, RoomView)
                .Ask("MissionRoom", Glad)
                .Tap(LocationMissionRoom1)
                .Finish()
                .Ask("MissionTeam")
                .Press(MissionLocationManagerCard1)
                .Hush()
                .Press(LocationManagerAssignButton, FromLeft)
                .Wait(0.4f)
                .Press(MissionLocationManagerCard2)
                .Press(LocationManagerAssignButton, FromLeft)
                .Wait(0.4f)
                .Ask("MissionStart", Glad)
                .Press(StartMissionButton, FromRight)
                .When(All(Mission(MissionStatus.NotStarted), ManagersHired(2))),
            ["Dormitory"] = new Script()
                .Unlock(Feature.ShowRandomOffer, Feature.FloorChange)
                .Wait(1)
                .LookAt(Dormitory1Watchman, size: 12)
                .Say("Dormitory", Glad)
                .Show(NextFloorButton, "Floors")
                .Finish()
                .When(Reached(RoomIds.Dormitory)),
            ["NewFloor"] = new Script()
                .Finish()
                .Ask("NewFloor", Glad)
                .Press(NextFloorButton, FromAbove)
                .When(
                    All(
                        new ConditionCurrentFloorDef { FloorId = FirstFloor },
                        new ConditionNewFloorAvailableDef { FloorId = CommonData.FloorIds[1] }
                    )
                ),
        };

    /// <summary>
    /// Slots count from 0, so this is the first desk of the registry. Introduction uses it twice,
    /// to pause the desk and later to finish it.
    /// </summary>
    private static ChangeSlotProcessingStateStepDef FirstDesk(TutorialSlotProcessingState state) =>
        new()
        {
            LocationId = RoomIds.Registry,
            SlotIndex = 0,
            State = state,
        };
}
