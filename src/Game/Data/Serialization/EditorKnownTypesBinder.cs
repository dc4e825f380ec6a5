/*
 * Translates type tags by swapping namespace prefixes, in opposite directions for reading and
 * writing. Reading looks the type up in the editor's assembly, and writing accepts types from that
 * assembly only.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace GameLogic.Utils.Serialization;

/// <summary>Maps the game's definition types to their twins in a definitions editor, and back.</summary>
public sealed class EditorKnownTypesBinder : DefaultSerializationBinder
{
    public const string AllowedAssemblyName = "ScriptsEditor";
    public const string GeneratedDefinitions = "Definitions.";
    public const string EditorDefinitions = "Editor.DefinitionEditor.Definitions.";

    /// <summary>
    /// The tag's own assembly name is ignored. "Definitions.Item" is looked up as
    /// "Editor.DefinitionEditor.Definitions.Item".
    /// </summary>
    public override Type BindToType(string? assemblyName, string typeName) =>
        base.BindToType(AllowedAssemblyName, typeName.Replace(GeneratedDefinitions, EditorDefinitions));

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (serializedType.Assembly.GetName().Name != AllowedAssemblyName)
            throw new JsonSerializationException(
                $"Trying to serialize type {serializedType.FullName} from not allowed assembly"
            );

        // The tag names the game's assembly, not the editor's, in keeping with the translated
        // namespace.
        assemblyName = "Game";
        typeName = serializedType.FullName!.Replace(EditorDefinitions, GeneratedDefinitions);
    }
}
