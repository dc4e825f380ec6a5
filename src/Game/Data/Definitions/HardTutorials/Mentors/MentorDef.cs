/*
 * A mentor's name label and looks; the ReactionType given by a step selects the look.
 */
namespace Definitions.HardTutorials.Mentors;

public sealed class MentorDef
{
    public string NameLabel { get; set; } = null!;
    public Dictionary<ReactionType, ReactionDef> Reactions { get; set; } = null!;
}
