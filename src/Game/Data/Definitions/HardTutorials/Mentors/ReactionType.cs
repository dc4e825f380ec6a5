/*
 * Mentor moods; Default is 0, so a step that sets none gets it.
 */
namespace Definitions.HardTutorials.Mentors;

public enum ReactionType
{
    Default = 0,
    Glad = 1,
    Sad = 2,
}
