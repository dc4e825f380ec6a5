/*
 * Keeps Current in step with a set of modifiers. Applying, discarding or changing the delta of a
 * held modifier leads to Recalculate, which starts again from Initial and then raises
 * CurrentChanged.
 */
namespace Game.Simulation.Stats;

/// <summary>A number made of its initial value plus every additive modifier, times every multiplicative one.</summary>
public sealed class Stat(string id, float initial)
{
    private readonly List<Modifier> _modifiers = [];

    public event Action? CurrentChanged;

    public string Id { get; } = id;
    public float Initial { get; } = initial;
    public float Current { get; private set; } = initial;
    public IReadOnlyList<Modifier> Modifiers => _modifiers;

    public void ApplyModifier(Modifier modifier)
    {
        // Modifiers are compared by reference, so two objects with equal type and delta can both
        // be applied, but the same object only once.
        if (_modifiers.Contains(modifier))
            throw new InvalidOperationException("Modifiers list already contains given modifier!");

        modifier.DeltaChanged += Recalculate;
        _modifiers.Add(modifier);
        Recalculate();
    }

    public void DiscardModifier(Modifier modifier)
    {
        if (!_modifiers.Remove(modifier))
            throw new InvalidOperationException("Modifiers list does not contain given modifier!");

        modifier.DeltaChanged -= Recalculate;
        Recalculate();
    }

    private void Recalculate()
    {
        var value = Initial;
        foreach (var modifier in _modifiers.Where(m => m.Type == ModificationType.Sum))
            value += modifier.Delta;
        // Sums come first, whatever the order of applying. Initial 1 with Sum 0.5 and Multiply 0.2
        // and 0.5 gives 1.5 * 1.2 * 1.5 = 2.7.
        foreach (var modifier in _modifiers.Where(m => m.Type == ModificationType.Multiply))
            value *= 1f + modifier.Delta;

        Current = value;
        CurrentChanged?.Invoke();
    }
}
