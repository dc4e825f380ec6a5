/*
 * Lets callers find a quest's location without knowing its kind.
 */
namespace Game.Progression.Quests;

public interface ILocationQuest
{
    string LocationId { get; }
}
