using Game.Simulation.Map;
using Game.Simulation.Processing;
using Game.Tutorials.Hard;
using Game.World.Overheads;

namespace Game.Tutorials.Steps;

public sealed class ClickStudentProcessingSpriteStepProcessor(
    HardTutorialDialogController dialogController,
    ClickStudentProcessingSpriteStepDef stepDef
) : ITutorialStepProcessor
{
    [Inject]
    private readonly MapController _mapController = null!;

    public string AnalyticsName => $"ClickStudentProcessingSprite_{stepDef.LocationId}";

    public IEnumerator Process()
    {
        var room = _mapController.ViewsMap[stepDef.LocationId].Controller;
        var sprites = DependencyScope.Game.Resolve<DynamicSpritesView>().DynamicSprites;
        var prompt = new WorldTapPrompt(dialogController, stepDef.CameraFollow, stepDef.FadeSettings);

        // The work may end before the tap, and its dial with it: then the next one will do.
        while (!prompt.Clicked)
        {
            var busy = new TargetSearch<Slot>(() => room.Slots.FirstOrDefault(slot => slot.IsProcessing));
            yield return busy;
            var slot = busy.Found;

            // A retry shows no dial, so the slot may finish without ever showing one.
            SpriteSlotProcessing? dial = null;
            while (dial is null && slot.IsProcessing)
            {
                dial = sprites.OfType<SpriteSlotProcessing>().FirstOrDefault(sprite => sprite.Slot == slot);
                yield return null;
            }
            if (dial is null)
                continue;
            yield return prompt.Ask(
                dial.InteractableView,
                dial.InteractableView.GetTransform(),
                isGone: () => dial.Slot != slot
            );
        }
    }
}
