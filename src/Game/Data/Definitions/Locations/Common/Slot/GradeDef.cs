/*
 * One grade of a learning room, which begins at MinLevel; the room and its slots have separate
 * grade-up flags. A difficulty of 30 means a 30% chance to fail before bonuses.
 */
namespace Definitions.Locations.Common.Slot;

public sealed class GradeDef
{
    public int MinLevel { get; set; } = 1;
    public string StudentInteraction { get; set; } = null!;
    public bool LocationGradeUp { get; set; }
    public bool SlotGradeUp { get; set; }

    /// <summary>The chance of failing, before bonuses.</summary>
    public int LearningDifficultyPercent { get; set; }
}
