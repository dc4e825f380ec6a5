/*
 * Saves the level of a single slot, as an index from 0.
 */
namespace State;

public sealed class IndependentSlotState
{
    public int LevelIndex { get; set; }
}
