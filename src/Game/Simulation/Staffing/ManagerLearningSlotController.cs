/*
 * Turns the seated manager's figures into three stat modifiers for one room. The same Modifier
 * objects serve each manager in turn: SetManager fills in their deltas and applies them through
 * StatsController, and RemoveManager takes them off again. While a manager is seated, grade and
 * level changes only update the deltas, and the stats recalculate through DeltaChanged.
 */
using Game.Progression.Managers;
using Game.Simulation.Stats;

namespace Game.Simulation.Staffing;

/// <summary>The manager place of a learning room: whoever sits here raises its income, speed and success rate.</summary>
public sealed class ManagerLearningSlotController : ManagerSlotController
{
    [Inject]
    private readonly StatsController _statsController = null!;
    /// <summary>
    /// A zero delta is neutral for both types: Multiply gives a factor of 1 + 0, and Sum adds 0.
    /// </summary>
    private readonly Modifier _income = new(ModificationType.Multiply, 0f);
    private readonly Modifier _speed = new(ModificationType.Multiply, 0f);
    private readonly Modifier _successRate = new(ModificationType.Sum, 0f);
    private readonly List<StatModifier> _modifiers;

    public ManagerLearningSlotController(string locationId, SpecializationType requiredSpecialization)
        : base(locationId, requiredSpecialization, slotIndex: 0)
    {
        DependencyScope.Game.Inject(this);
        _modifiers =
        [
            On(LocationStatIdParameter.IncomeIncrease, _income),
            On(LocationStatIdParameter.ProcessSpeedIncrease, _speed),
            On(LocationStatIdParameter.SuccessRateIncrease, _successRate),
        ];

        StatModifier On(LocationStatIdParameter parameter, Modifier modifier) =>
            new(StatsUtility.CreateLocationStatId(locationId, parameter), modifier);
    }

    public override void SetManager(Manager manager)
    {
        // Clears the previous manager first. Otherwise Stat.ApplyModifier would throw on modifiers
        // it already holds, and the old manager's events would still reach this slot.
        RemoveManager();
        base.SetManager(manager);
        manager.GradeChanged += HandleManagerChanged;
        manager.LevelChanged += HandleManagerChanged;
        // Deltas are set before applying, so the stats never see the previous manager's values.
        UpdateDeltas(manager);
        _statsController.ApplyStatModifiers(_modifiers);
    }

    public override void RemoveManager()
    {
        if (Manager is null)
            return;

        _statsController.DiscardStatModifiers(_modifiers);
        Manager.GradeChanged -= HandleManagerChanged;
        Manager.LevelChanged -= HandleManagerChanged;
        // Comes last because it clears Manager, which the unsubscribing above still needs.
        base.RemoveManager();
    }

    private void HandleManagerChanged(int index) => UpdateDeltas(Manager!);

    private void UpdateDeltas(Manager manager)
    {
        _income.SetDelta(manager.GetLearningRewardDelta());
        _speed.SetDelta(manager.LevelDef.ProcessSpeedRatio);
        _successRate.SetDelta(manager.LevelDef.SuccessRateRatio);
    }
}
