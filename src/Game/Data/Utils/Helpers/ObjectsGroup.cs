namespace GameLogic.Utils.Helpers;

/// <summary>Nodes that a view shows and hides together.</summary>
public sealed record ObjectsGroup(params Node[] Objects);
