namespace Definitions.Locations;

/// <summary>The rooms of one floor by kind. A room id is unique across the kinds.</summary>
public sealed class LocationsDef
{
    public LearningLocationsDef LearningLocations { get; set; } = null!;
    public IndependentSlotsLocationsDef IndependentSlotsLocations { get; set; } = null!;
    public ExamLocationsDef ExamLocations { get; set; } = null!;
    public DormitoryLocationsDef DormitoryLocations { get; set; } = null!;
    public CanteenLocationsDef CanteenLocations { get; set; } = null!;
    public VendingMachineLocationsDef VendingMachineLocations { get; set; } = null!;
    public MissionLocationsDef MissionLocations { get; set; } = null!;
    public RouteDef Route { get; set; } = null!;
    public int CommonQueueMaxLength { get; set; }
}
