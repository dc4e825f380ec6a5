/*
 * Turns tutorial definitions into the objects that carry them out, by matching the runtime type of
 * the definition in two switch expressions. TutorialLineProcessor asks for a step processor
 * whenever a step is to be played or skipped, and HardTutorialHelper asks for a condition checker.
 * Nothing is cached, so each call makes a new object. A new kind of definition needs an arm of its
 * own here; without one the code still compiles, and the first use of that kind throws.
 */
using Game.Tutorials.Conditions;
using Game.Tutorials.Steps;

namespace Game.Tutorials.Hard;

/// <summary>Makes the processor of each kind of step and the checker of each kind of condition.</summary>
public static class TutorialFabric
{
    /// <summary>
    /// Message for a definition that matches no arm. A null step ends here too, while a null
    /// condition has an arm of its own.
    /// </summary>
    private const string UnknownKind = "Are you forgot regenerate TutorialFabric?";

    /// <summary>
    /// Chooses the processor by the type of stepDef, hands it what its constructor takes, and
    /// passes it through DependencyScope.Game.Inject before returning it. The switch is evaluated
    /// first, so an unmatched kind throws before any injection. Null matches no type pattern and
    /// therefore throws as well. Processors that work on the dialog share the caller's
    /// dialogController, and only SavePointTutorialStepProcessor receives ctx. Arms that name no
    /// def build a processor that needs nothing but the kind: a WaitForSecondsTutorialStepDef is
    /// passed on to its processor, a ShowLoginPanelTutorialStepDef is not.
    /// </summary>
    public static ITutorialStepProcessor GetStepProcessor(
        TutorialContext ctx,
        HardTutorialDialogController dialogController,
        ITutorialStepDef? stepDef
    ) =>
        DependencyScope.Game.Inject<ITutorialStepProcessor>(
            stepDef switch
            {
                CameraFollowTransformTutorialStepDef def => new CameraFollowTransformTutorialStepProcessor(
                    dialogController,
                    def
                ),
                CameraMoveToTransformStepDef def => new CameraMoveToTransformStepProcessor(dialogController, def),
                ChangeSlotProcessingStateStepDef def => new ChangeSlotProcessingStateStepProcessor(def),
                ClickButtonTutorialStepDef def => new ClickButtonTutorialStepProcessor(dialogController, def),
                ClickStudentProcessingSpriteStepDef def => new ClickStudentProcessingSpriteStepProcessor(
                    dialogController,
                    def
                ),
                EnableButtonSkipAdsStepDef def => new EnableButtonSkipAdsStepProcessor(def),
                HideFadeHighlightSelectedTutorialStepDef def => new HideFadeHighlightSelectedTutorialStepProcessor(
                    dialogController,
                    def
                ),
                HideTutorialSpeechStepDef => new HideTutorialSpeechStepProcessor(dialogController),
                HideTutorialTextStepDef => new HideTutorialTextStepProcessor(dialogController),
                HighlightElementTutorialStepDef def => new HighlightElementTutorialStepProcessor(dialogController, def),
                IncreaseInfectedPedestrianReserveStepDef def => new IncreaseInfectedPedestrianReserveStepProcessor(def),
                IntroVideoTutorialStepDef def => new IntroVideoTutorialStepProcessor(dialogController, def),
                LoadPointTutorialStepDef def => new LoadPointTutorialStepProcessor(def),
                SavePointTutorialStepDef def => new SavePointTutorialStepProcessor(ctx, def),
                ScrollToElementStepDef def => new ScrollToElementStepProcessor(def),
                SendTutorialFinishAnalyticsTutorialStepDef => new SendTutorialFinishAnalyticsTutorialStepProcessor(),
                ShowFadeHighlightSelectedTutorialStepDef def => new ShowFadeHighlightSelectedTutorialStepProcessor(
                    dialogController,
                    def
                ),
                ShowLoginPanelTutorialStepDef => new ShowLoginPanelTutorialStepProcessor(),
                ShowTutorialSpeechStepDef def => new ShowTutorialSpeechStepProcessor(dialogController, def),
                ShowTutorialTextStepDef def => new ShowTutorialTextStepProcessor(dialogController, def),
                SpawnInfectedPedestrianStepDef => new SpawnInfectedPedestrianStepProcessor(),
                SpawnStudentsStepDef def => new SpawnStudentsStepProcessor(def),
                UnlockFeatureTutorialStepDef def => new UnlockFeatureTutorialStepProcessor(def),
                WaitForSecondsTutorialStepDef def => new WaitForSecondsTutorialStepProcessor(def),
                WorldSpaceInteractiveClickTutorialStepDef def => new WorldSpaceInteractiveClickTutorialStepProcessor(
                    dialogController,
                    def
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(stepDef), UnknownKind),
            }
        );

    /// <summary>
    /// Chooses the checker by the type of condDef. Null is a valid input and gives a
    /// NullTutorialConditionChecker, so callers need no test for a missing condition; an unknown
    /// kind throws. Arms are tried from top to bottom, so a derived kind has to stand above its
    /// base, and the compiler rejects an arm that an earlier one already covers. Only the
    /// aggregator's checker receives ctx. Unlike step processors, checkers are returned without
    /// going through DependencyScope.Game.Inject here.
    /// </summary>
    public static ITutorialConditionChecker GetConditionChecker(TutorialContext ctx, ITutorialConditionDef? condDef) =>
        condDef switch
        {
            null => new NullTutorialConditionChecker(),
            TutorialConditionAggregatorDef def => new TutorialConditionAggregatorChecker(ctx, def),
            // The exam kinds derive from the learning kinds, so they come first.
            ConditionExamLocationUnlockedGradeNumberDef def => new ConditionExamLocationUnlockedGradeNumberChecker(def),
            ConditionExamLocationUnlockedLevelNumberDef def => new ConditionExamLocationUnlockedLevelNumberChecker(def),
            ConditionBrainSlugsQuestDef => new ConditionBrainSlugsQuestChecker(),
            ConditionCurrentFloorDef def => new ConditionCurrentFloorChecker(def),
            ConditionDormitoryLocationBuiltStateDef def => new ConditionDormitoryLocationBuiltStateChecker(def),
            ConditionEnoughCurrencyDef def => new ConditionEnoughCurrencyChecker(def),
            ConditionEnoughPrestigeDef def => new ConditionEnoughPrestigeChecker(def),
            ConditionFeatureUnlockedDef def => new ConditionFeatureUnlockedChecker(def),
            ConditionGiftLotteryStatusDef def => new ConditionGiftLotteryStatusChecker(def),
            ConditionHaveLocationWithLearningDifficultyDef def =>
                new ConditionHaveLocationWithLearningDifficultyChecker(def),
            ConditionHaveManagerCardDef def => new ConditionHaveManagerCardChecker(def),
            ConditionHaveManagersAtLocationsDef def => new ConditionHaveManagersAtLocationsChecker(def),
            ConditionIndependentSlotsUnlockedGradeNumberDef def =>
                new ConditionIndependentSlotsUnlockedGradeNumberChecker(def),
            ConditionIndependentSlotsUnlockedLevelNumberDef def =>
                new ConditionIndependentSlotsUnlockedLevelNumberChecker(def),
            ConditionLearningLocationUnlockedGradeNumberDef def =>
                new ConditionLearningLocationUnlockedGradeNumberChecker(def),
            ConditionLearningLocationUnlockedLevelNumberDef def =>
                new ConditionLearningLocationUnlockedLevelNumberChecker(def),
            ConditionLocationBuiltStateDef def => new ConditionLocationBuiltStateChecker(def),
            ConditionManagerUpgradeAvailableDef => new ConditionManagerUpgradeAvailableChecker(),
            ConditionMissionStatusDef def => new ConditionMissionStatusChecker(def),
            ConditionNewFloorAvailableDef def => new ConditionNewFloorAvailableChecker(def),
            ConditionQuestStatusDef def => new ConditionQuestStatusChecker(def),
            ConditionSessionPassNotHaveCollectedRewardsDef => new ConditionSessionPassNotHaveCollectedRewardsChecker(),
            _ => throw new ArgumentOutOfRangeException(nameof(condDef), UnknownKind),
        };
}
