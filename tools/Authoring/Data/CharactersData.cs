/*
 * Names the student meshes for grades 1 to 8, four looks to a grade, so that grade 3, look 2
 * becomes Student_3_2.
 */
using Definitions.Characters;
using Definitions.Characters.Grades;
using Engine.Rendering;

namespace Authoring.Data;

internal static class CharactersData
{
    /// <summary>
    /// ManagersData gives the managers this material too, so a change here reaches both.
    /// </summary>
    public const string Material = "Figure";

    private const int Grades = 8;
    private const int LooksPerGrade = 4;

    public static CharactersDef Create() =>
        new() { Grades = new() { Map = Enumerable.Range(1, Grades).ToDictionary(grade => $"Grade_{grade}", Looks) } };

    private static CharacterGradeDef Looks(int grade) =>
        new()
        {
            Meshes =
            [
                .. Enumerable
                    .Range(1, LooksPerGrade)
                    .Select(look => new GradeMeshDef { ResourceName = $"Student_{grade}_{look}", Material = Material }),
            ],
        };
}
