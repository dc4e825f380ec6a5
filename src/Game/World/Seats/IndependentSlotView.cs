/*
 * Joins a queue, a seat and its decorations under one controller. SetController binds the parts
 * and draws the current grade; later a speed upgrade redraws it, and so does HandleSlotPurchased,
 * which adds the appearance effect and sound.
 */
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
    private readonly QueueView _queue = queue;
    private readonly SlotView _slot = slot;
    private readonly LocationGradeView _grade = grade;
    private readonly BoxCollider _boundsCollider = boundsCollider;
    private IndependentSlotController _controller = null!;

    public QueueView Queue => _queue;
    public SlotView Slot => _slot;
    public Bounds WorldBounds => _boundsCollider.Bounds;
    public bool Active => Node.ActiveInHierarchy;

    public void SetController(IndependentSlotController controller)
    {
        _controller = controller;
        _queue.SetController(controller.Queue);
        // Bound before the first grade update, which reads the slot's controller.
        _slot.SetController(controller.Slot);
        // Without this, members of single-grade groups would show together.
        _grade.Init();
        controller.ProcessingSpeedBuyProcessor.Obtained += () => UpdateGradeView(true);
        UpdateGradeView(controller.Slot.IsObtained);
    }

    public void UpdateGradeView(bool isBought)
    {
        // Decorations and seat have separate grade indices, and only the decorations are hidden
        // while unbought.
        _grade.UpdateView(isBought, _controller.GetLocationViewGradeIndex());
        _slot.UpdateGradeView(_controller.GetSlotViewGradeIndex());
    }

    public void HandleSlotPurchased()
    {
        UpdateGradeView(true);
        _slot.HandleSlotAppearance();
    }
}
