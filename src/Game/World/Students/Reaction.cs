/*
 * Names the reactions that a student can show through StudentsController.
 */
namespace Game.World.Students;

public enum Reaction
{
    Happy,
    Unhappy,
    Angry,
}
