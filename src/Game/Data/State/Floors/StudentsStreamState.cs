/*
 * Saves the student stream's level as an index from 0.
 */
namespace State;

public sealed class StudentsStreamState
{
    public int LevelIndex { get; set; }
}
