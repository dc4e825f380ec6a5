/*
 * Picks one of the stage's two figures in each character call.
 */
namespace Game.Tutorials.Skits;

public enum TutorialCharacter
{
    Angel,
    Devil,
}
