/*
 * A teaching room whose levels, slots and durations are separate purchase lists, with grades and
 * bonuses beside them. ExamLocationDef derives from it, so a field added or a default changed here
 * reaches the exam rooms too.
 */
namespace Definitions.Locations.Types.Learning;

public class LearningLocationDef : LocationDef
{
    public string Icon { get; set; } = null!;
    public List<LevelDef> Levels { get; set; } = [];
    public List<SlotsAmountLevelDef> Slots { get; set; } = [];
    public List<ProcessingDurationDef> LearningDuration { get; set; } = [];
    public List<GradeDef> Grades { get; set; } = [];
    public List<BonusDef> Bonuses { get; set; } = [];
    public QueueDef Queue { get; set; } = new();
    public int InitialNumbersOfSlots { get; set; }
    /// <summary>
    /// Two attempts unless the data sets another number.
    /// </summary>
    public int MaxLearningAttempts { get; set; } = 2;
    public GameInteger ManagerSuccessExperience { get; set; }
    public ManagerSlotDef ManagerSlot { get; set; } = new();
}
