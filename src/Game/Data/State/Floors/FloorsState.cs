namespace State;

public sealed class FloorsState
{
    public Dictionary<string, FloorState> Map { get; set; } = [];
    public string Id { get; set; } = "";
    public FloorState Current => Map[Id];

    /// <summary>Asked by the serializer, so that a state without a current floor can still be saved.</summary>
    public bool ShouldSerializeCurrent() => Id is not null && Map.ContainsKey(Id);
}
