namespace Definitions.Characters.Grades;

public sealed class CharacterGradeDef
{
    /// <summary>Alternative looks, one drawn at random for each student.</summary>
    public List<GradeMeshDef> Meshes { get; set; } = [];
}
