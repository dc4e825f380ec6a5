/*
 * Maps each manager's key to that manager's saved record.
 */
namespace State;

public sealed class ManagersState
{
    public Dictionary<string, ManagerState> Map { get; set; } = [];
}
