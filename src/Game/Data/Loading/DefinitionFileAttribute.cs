namespace GameLogic.Utils.Definitions;

/// <summary>In the development layout, this member of the root has a JSON file of its own.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DefinitionFileAttribute : Attribute;
