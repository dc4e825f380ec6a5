namespace Game.Progression.Quests.Kinds;

/// <summary>A quest that keeps its own count of what happens while it is tracked.</summary>
public abstract class CountingQuest<TDef>(TDef def, QuestStart start) : Quest(def, start)
    where TDef : QuestDef
{
    private GameInteger _count = start.LastProgress;

    public TDef SpecificDef { get; } = def;

    public override GameInteger GetCurrentProgress() => _count;

    public override void ResetProgress()
    {
        _count = GameInteger.Zero;
        base.ResetProgress();
    }

    protected void IncrementProgress() => AddProgress(GameInteger.One);

    protected void AddProgress(GameInteger amount)
    {
        // A quest loaded as completed is subscribed again, but has nothing left to count.
        if (IsFullFilled)
            return;
        _count += amount;
        UpdateProgress();
    }
}
