namespace Game.Simulation.Stats;

/// <summary>A modifier together with the id of the stat it is meant for.</summary>
public sealed record StatModifier(string Id, Modifier Modifier);
