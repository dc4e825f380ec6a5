/*
 * Holds the floors by id, marked with DefinitionFolder where the root's sections use
 * DefinitionFile.
 */
namespace Definitions.Floors;

public sealed class FloorsDef
{
    [DefinitionFolder]
    public Dictionary<string, FloorDef> Map { get; set; } = null!;
}
