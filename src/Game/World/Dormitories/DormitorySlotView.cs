using Game.Simulation.Dormitory;
using Game.World.Seats;

namespace Game.World.Dormitories;

/// <summary>A bed. The colour of its blanket tells whether it is free, taken or being slept in.</summary>
public sealed class DormitorySlotView(SlotView slot, MeshRenderer blanket) : Component
{
    private static readonly Material UnoccupiedIndicationMaterial = new(Color.Hex(0x7ED687));
    private static readonly Material OccupiedIndicationMaterial = new(Color.Hex(0xF2836B));
    private static readonly Material ProcessingIndicationMaterial = new(Color.Hex(0x6FA8F5));

    private DormitorySlot _controller = null!;

    public Node[] ActiveOnOccupation { get; init; } = [];
    public Node[] InactiveOnOccupation { get; init; } = [];
    public int MaxGradeIndex => slot.MaxGradeIndex;

    public void SetController(DormitorySlot bed)
    {
        _controller = bed;
        slot.SetController(bed);
        bed.ProcessingStarted += (_, _) => UpdateMaterials();
        bed.ProcessingEnded += (_, _) => UpdateMaterials();
        bed.OccupationChanged += HandleOccupationChanged;
        HandleOccupationChanged();
    }

    public void SetGradeIndex(int gradeIndex) => slot.UpdateGradeView(gradeIndex);

    public void OnBought() => slot.HandleSlotAppearance();

    private void HandleOccupationChanged()
    {
        SetOccupationState(_controller.IsOccupied);
        UpdateMaterials();
    }

    private void SetOccupationState(bool isOccupied)
    {
        foreach (var node in ActiveOnOccupation)
            node.SetActive(isOccupied);
        foreach (var node in InactiveOnOccupation)
            node.SetActive(!isOccupied);
    }

    private void UpdateMaterials() =>
        blanket.Material = _controller switch
        {
            { IsProcessing: true } => ProcessingIndicationMaterial,
            { IsOccupied: true } => OccupiedIndicationMaterial,
            _ => UnoccupiedIndicationMaterial,
        };
}
