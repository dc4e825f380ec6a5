/*
 * Names the resource and material of one look in a grade's list; both are null until set.
 */
namespace Definitions.Characters.Grades;

public sealed class GradeMeshDef
{
    public string ResourceName { get; set; } = null!;
    public string Material { get; set; } = null!;
}
