namespace GameLogic.Utils.Definitions;

/// <summary>In the development layout, this dictionary is a folder with one JSON file to an entry.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DefinitionFolderAttribute : Attribute;
