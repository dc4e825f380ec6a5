/*
 * Owns the stats by id and routes modifiers to them. Initialize must run before location modifiers
 * are applied, because looking up an id with no stat throws.
 */
namespace Game.Simulation.Stats;

public sealed class StatsController
{
    [Inject]
    private readonly FloorService _floorService = null!;
    private readonly Dictionary<string, Stat> _statsMap = [];

    public Stat this[string id] => _statsMap[id];

    /// <summary>
    /// Starting at 1 makes an unmodified stat a neutral factor. A second call would throw, since
    /// the ids are already in the map.
    /// </summary>
    public void Initialize() => CreateStats(StatsUtility.CollectAllStatIds(_floorService), initial: 1f);

    public Stat CreateStat(string id, float initial)
    {
        var stat = new Stat(id, initial);
        _statsMap.Add(id, stat);
        return stat;
    }

    public List<Stat> CreateStats(IEnumerable<string> ids, float initial) =>
        [.. ids.Select(id => CreateStat(id, initial))];

    public void ApplyStatModifier(StatModifier statModifier) =>
        this[statModifier.Id].ApplyModifier(statModifier.Modifier);

    public void DiscardStatModifier(StatModifier statModifier) =>
        this[statModifier.Id].DiscardModifier(statModifier.Modifier);

    /// <summary>
    /// Goes one by one, so if one throws, those before it stay applied.
    /// </summary>
    public void ApplyStatModifiers(List<StatModifier> statModifiers) => statModifiers.ForEach(ApplyStatModifier);

    public void DiscardStatModifiers(List<StatModifier> statModifiers) => statModifiers.ForEach(DiscardStatModifier);
}
