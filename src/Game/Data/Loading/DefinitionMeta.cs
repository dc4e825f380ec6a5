using System.Reflection;

namespace GameLogic.Utils.Definitions;

/// <summary>One member of the root in the development layout: its file, and the folders that fill its dictionaries.</summary>
public sealed record DefinitionMeta(object Object, PropertyInfo Property, string FileName, List<PropertyInfo> Folders);
