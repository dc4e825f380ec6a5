using Game.Simulation.Map;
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
            var search = new TargetSearch<SpriteSlotProcessing>(() =>
                room
                    .Slots.Where(slot => slot.IsProcessing)
                    .SelectMany(slot => sprites.OfType<SpriteSlotProcessing>().Where(sprite => sprite.Slot == slot))
                    .FirstOrDefault()
            );
            yield return search;
            var dial = search.Found;
            yield return prompt.Ask(
                dial.InteractableView,
                dial.InteractableView.GetTransform(),
                isGone: () => dial.Slot is null || !room.Slots.Contains(dial.Slot)
            );
        }
    }
}
