/*
 * The prefab for one mood, stored under its ReactionType in MentorDef.Reactions.
 */
namespace Definitions.HardTutorials.Mentors;

public sealed class ReactionDef
{
    public string PrefabId { get; set; } = null!;
}
