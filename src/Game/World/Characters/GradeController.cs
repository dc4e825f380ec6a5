/*
 * Picks one of a grade's looks at random and puts its mesh and material on the character, which
 * SetCharacter must supply first. UpdateGrade strips the extras before dressing, while
 * ResetToCurrentGrade picks again for the stored grade and leaves the extras on.
 */
using Engine.Animation;
using Game.Simulation.Core;

namespace Game.World.Characters;

/// <summary>Dresses a figure for its grade.</summary>
public sealed class GradeController : GameDomainController
{
    [Inject]
    private readonly ResourceService _resource = null!;

    private Character _character = null!;
    private Material? _gradeMaterial;

    public string Grade { get; private set; } = "";

    public void SetCharacter(Character character) => _character = character;

    public void SetGrade(string grade) => UpdateGrade(grade);

    public void UpdateGrade(string grade)
    {
        RemoveGradeItems();
        SetMesh(grade, Defs.Characters.Grades.Map[grade]);
    }

    public void ResetToCurrentGrade() => SetMesh(Grade, Defs.Characters.Grades.Map[Grade]);

    public void RemoveGradeItems() => _character.ResetToBaseMesh();

    private void SetMesh(string grade, CharacterGradeDef gradeDef)
    {
        Grade = grade;
        // Mesh and material come from the same pick, so they match; dressing twice for one grade
        // may still give two different looks.
        var look = Rng.Pick(gradeDef.Meshes);
        _character.SetMeshes(_resource.LoadResourcePreloaded<FigureMesh>(look.ResourceName));
        SetMaterial(look);
    }

    private void SetMaterial(GradeMeshDef gradeDef)
    {
        _gradeMaterial = _resource.LoadResourcePreloaded<Material>(gradeDef.Material);
        _character.SetMaterial(_gradeMaterial);
    }
}
