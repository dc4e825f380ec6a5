/*
 * Names the prefab of an item; the body part is its dictionary key.
 */
namespace Definitions.Students.Interactions;

public sealed class StudentItemDef
{
    public string Prefab { get; set; } = null!;
}
