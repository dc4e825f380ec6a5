using Engine.Picking;
using Game.Simulation.Core;
using Game.Simulation.Desks;
using Game.Simulation.Processing;
using Game.World.City;
using Game.World.Rooms;

namespace Game.World.Seats;

/// <summary>A desk with a queue and a level of its own.</summary>
public sealed class IndependentSlotView(
    QueueView queue,
    SlotView slot,
    LocationGradeView grade,
    BoxCollider boundsCollider
) : GameDomainView, IHasWorldBounds
{
    private IndependentSlotController _controller = null!;

    public QueueView Queue => queue;
    public SlotView Slot => slot;
    public Bounds WorldBounds => boundsCollider.Bounds;
    public bool Active => Node.ActiveInHierarchy;

    public void SetController(IndependentSlotController controller)
    {
        _controller = controller;
        queue.SetController(controller.Queue);
        slot.SetController(controller.Slot);
        controller.ProcessingSpeedBuyProcessor.Obtained += () => UpdateGradeView(true);
        UpdateGradeView(controller.Slot.IsObtained);
    }

    public void UpdateGradeView(bool isBought)
    {
        grade.UpdateView(isBought, _controller.GetLocationViewGradeIndex());
        slot.UpdateGradeView(_controller.GetSlotViewGradeIndex());
    }

    public void HandleSlotPurchased()
    {
        UpdateGradeView(true);
        slot.HandleSlotAppearance();
    }
}
