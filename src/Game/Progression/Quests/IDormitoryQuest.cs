/*
 * Lets callers find a quest's dormitory room without knowing its kind.
 */
namespace Game.Progression.Quests;

public interface IDormitoryQuest
{
    string DormitoryId { get; }
    /// <summary>
    /// Both indexes count from zero.
    /// </summary>
    int BlockIndex { get; }
    int RoomIndex { get; }
}
