/*
 * Asks the player to tap an interactive object of the world. Process waits for the object and for
 * the fade's hole, if there is one, then leaves the camera, fade and tap to WorldTapPrompt.
 */
using Game.Tutorials.Hard;
using Game.World.Tapping;

namespace Game.Tutorials.Steps;

public sealed class WorldSpaceInteractiveClickTutorialStepProcessor(
    HardTutorialDialogController dialogController,
    WorldSpaceInteractiveClickTutorialStepDef stepDef
) : ITutorialStepProcessor
{
    public string AnalyticsName => $"ClickOnWorldSpaceInteractive_{stepDef.InteractiveId}";

    public IEnumerator Process()
    {
        var interactive = StepRoutines.Find<IWorldSpaceInteractive>(stepDef.InteractiveId);
        yield return interactive;
        var hole = dialogController.FindHoleTarget(stepDef.FadeSettings);
        if (hole is not null)
            yield return hole;
        yield return new WorldTapPrompt(dialogController, stepDef.CameraFollow, stepDef.FadeSettings).Ask(
            interactive.Found,
            hole?.Found,
            isGone: () => interactive.Found.GetTransform() is not { ActiveInHierarchy: true, IsParked: false }
        );
    }
}
