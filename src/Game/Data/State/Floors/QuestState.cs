namespace State;

public sealed class QuestState
{
    /// <summary>A <see cref="QuestStatus"/> as its number.</summary>
    public int Status { get; set; }
    public bool HasStarted { get; set; }

    [NotBelowZero]
    public GameInteger ReachedProgress { get; set; }
}
