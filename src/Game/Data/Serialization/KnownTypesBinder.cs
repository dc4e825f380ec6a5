/*
 * Checks type tags in both directions, when JSON names a type to create and when an object's type
 * is written out. A type must belong to this class's own assembly and have a full name that starts
 * with a listed prefix. A failed check throws, which stops the whole read or write.
 */
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace GameLogic.Utils.Serialization;

/// <summary>Lets a document's type tags name the game's own definition types and nothing else.</summary>
public sealed class KnownTypesBinder : DefaultSerializationBinder
{
    /// <summary>
    /// The closing dot makes a prefix match a whole namespace: "Definitions.Item" passes,
    /// "DefinitionsOld.Item" does not.
    /// </summary>
    private readonly string[] _allowedNamespaces =
    [
        "Shared.GeneratedDefinitions.",
        "Shared.DataModels.",
        "Shared.Protocol.",
        "Shared.Args.",
        "Definitions.",
    ];

    private readonly Assembly _allowedAssembly = typeof(KnownTypesBinder).Assembly;
    private readonly string? _allowedAssemblyName = typeof(KnownTypesBinder).Assembly.GetName().Name;

    public override Type BindToType(string? assemblyName, string typeName)
    {
        // A tag without an assembly name arrives as null and is refused here too.
        if (assemblyName != _allowedAssemblyName)
            throw new InvalidOperationException($"Not allowed BindToType from different assembly: {assemblyName}");

        // Runs before the base class resolves the name, so a refused type is not even looked up.
        CheckNamespace(typeName);
        return base.BindToType(assemblyName, typeName);
    }

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (serializedType.Assembly != _allowedAssembly)
            throw new InvalidOperationException(
                $"Not allowed BindToName from different assembly: {serializedType.Assembly}"
            );

        CheckNamespace(serializedType.FullName!);
        base.BindToName(serializedType, out assemblyName, out typeName);
    }

    public void CheckNamespace(string typeName)
    {
        if (!_allowedNamespaces.Any(prefix => typeName.StartsWith(prefix, StringComparison.Ordinal)))
            throw new InvalidOperationException($"Not allowed BindToType type: {typeName}");
    }
}
