namespace State;

/// <summary>
/// A count of what the player owns or has earned, which play never takes below zero, so that no build writes a
/// negative one. On a map, each of its values.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NotBelowZeroAttribute : Attribute;
