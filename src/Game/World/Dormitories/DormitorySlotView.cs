/*
 * Shows the state of one bed slot through its blanket colour and two sets of nodes. SetController
 * must come first: it binds the slot, subscribes to its events and draws the current state. A
 * change of occupation switches the nodes and the colour, while the start or end of processing
 * changes the colour alone. Grade and purchase appearance are passed on to the wrapped SlotView.
 */
using Game.Simulation.Dormitory;
using Game.World.Seats;

namespace Game.World.Dormitories;

/// <summary>A bed. The colour of its blanket tells whether it is free, taken or being slept in.</summary>
public sealed class DormitorySlotView(
    SlotView slot,
    IReadOnlyList<MeshRenderer> blankets,
    IReadOnlyList<Node> activeOnOccupation,
    IReadOnlyList<Node> inactiveOnOccupation
) : Component
{
    /// <summary>
    /// The three materials are static and shared between beds, so changing one at run time would
    /// recolour every blanket that uses it.
    /// </summary>
    private static readonly Material _unoccupiedIndicationMaterial = new(Color.Hex(0x7ED687));
    private static readonly Material _occupiedIndicationMaterial = new(Color.Hex(0xF2836B));
    private static readonly Material _processingIndicationMaterial = new(Color.Hex(0x6FA8F5));

    private readonly SlotView _slot = slot;
    private readonly IReadOnlyList<MeshRenderer> _slotMeshRenderers = blankets;
    private readonly IReadOnlyList<Node> _activeOnOccupation = activeOnOccupation;
    private readonly IReadOnlyList<Node> _inactiveOnOccupation = inactiveOnOccupation;
    private DormitorySlot _controller = null!;

    public int MaxGradeIndex => _slot.MaxGradeIndex;

    public void SetController(DormitorySlot bed)
    {
        _controller = bed;
        _slot.SetController(bed);
        // The event arguments are ignored because UpdateMaterials reads the slot's state again.
        bed.ProcessingStarted += (_, _) => UpdateMaterials();
        bed.ProcessingEnded += (_, _) => UpdateMaterials();
        bed.OccupationChanged += HandleOccupationChanged;
        // Draws a bed that may already be occupied, since the event reports only later changes.
        HandleOccupationChanged();
    }

    public void SetGradeIndex(int gradeIndex) => _slot.UpdateGradeView(gradeIndex);

    public void OnBought() => _slot.HandleSlotAppearance();

    private void HandleOccupationChanged()
    {
        SetOccupationState(_controller.IsOccupied);
        UpdateMaterials();
    }

    private void SetOccupationState(bool isOccupied)
    {
        foreach (var node in _activeOnOccupation)
            node.SetActive(isOccupied);
        foreach (var node in _inactiveOnOccupation)
            node.SetActive(!isOccupied);
    }

    private void UpdateMaterials()
    {
        // The order of the cases matters, because the first match wins. A bed that is both
        // processing and occupied gets the processing colour; with the first two cases swapped it
        // would show as merely occupied.
        var material = _controller switch
        {
            { IsProcessing: true } => _processingIndicationMaterial,
            { IsOccupied: true } => _occupiedIndicationMaterial,
            _ => _unoccupiedIndicationMaterial,
        };
        foreach (var blanket in _slotMeshRenderers)
            blanket.Material = material;
    }
}
