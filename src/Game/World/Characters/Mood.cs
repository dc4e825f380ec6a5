/*
 * Lists the moods from which Character chooses its walk clip.
 */
namespace Game.World.Characters;

public enum Mood
{
    Neutral,
    Happy,
    Sad,
    Infected,
}
