/*
 * Saves a floor's locations in one map per kind, learning and exam locations sharing a record
 * type. Each map declares its concrete type, so the serializer needs no type tag, which
 * KnownTypesBinder would refuse for this namespace.
 */
namespace State;

public sealed class LocationsState
{
    public Dictionary<string, IndependentSlotsLocationState> IndependentSlotsLocations { get; set; } = [];
    public Dictionary<string, LearningLocationState> LearningLocations { get; set; } = [];
    public Dictionary<string, LearningLocationState> ExamLocations { get; set; } = [];
    public Dictionary<string, DormitoryLocationState> DormitoryLocations { get; set; } = [];
    public Dictionary<string, VendingMachineLocationState> VendingMachineLocations { get; set; } = [];
    public Dictionary<string, CanteenLocationState> CanteenLocations { get; set; } = [];
    public Dictionary<string, MissionLocationState> MissionLocations { get; set; } = [];
}
