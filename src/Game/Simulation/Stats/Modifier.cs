/*
 * Holds a typed delta and raises DeltaChanged on each SetDelta, even when the value is unchanged.
 */
namespace Game.Simulation.Stats;

public sealed class Modifier(ModificationType type, float delta)
{
    public event Action? DeltaChanged;

    public ModificationType Type { get; } = type;
    public float Delta { get; private set; } = delta;

    public void SetDelta(float delta)
    {
        Delta = delta;
        DeltaChanged?.Invoke();
    }
}
