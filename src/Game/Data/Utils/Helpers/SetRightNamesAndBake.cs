namespace GameLogic.Utils.Helpers;

/// <summary>Marks a node for scene tools. It does nothing at run time.</summary>
public sealed class SetRightNamesAndBake : Component;
