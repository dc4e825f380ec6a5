/*
 * Gives each desk view its controller and reacts when a further desk is bought. A purchase
 * refreshes the room's main appearance first and then the view of the new desk. Desks and views
 * are matched by their order in the lists.
 */
using Game.Simulation.Desks;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Amenities;

/// <summary>A room of desks that are bought and levelled one by one, such as the registry.</summary>
public sealed class IndependentSlotLocationView(
    string id,
    RoomShell shell,
    IReadOnlyList<IndependentSlotView> slotViews
) : LocationView<IndependentSlotsLocationController>(id, shell)
{
    private readonly IReadOnlyList<IndependentSlotView> _slotViews = slotViews;

    public IReadOnlyList<IndependentSlotView> SlotViews => _slotViews;

    public override void CreateInteractionDialog() => _viewBuilder.ShowIndependentSlotsLocation(SpecificController);

    public void HandleSlotPurchased(int slotIndex)
    {
        UpdateMainAppearanceView();
        _slotViews[slotIndex].HandleSlotPurchased();
    }

    protected override void InitializeContents()
    {
        foreach (var (view, slot) in _slotViews.Zip(SpecificController.IndependentSlots))
            view.SetController(slot);
        // The newest desk is the last one counted, so a count of 3 means index 2. The count must
        // include the purchase by the time Obtained is raised.
        SpecificController.SlotBuyProcessor.Obtained += () =>
            HandleSlotPurchased(SpecificController.SpecificState.PurchasedSlotsCount - 1);
    }
}
