namespace Game.Tutorials.Steps;

/// <summary>One run of one step of a line.</summary>
public interface ITutorialStepProcessor
{
    string AnalyticsName { get; }

    IEnumerator Process();

    /// <summary>What must happen even though the step is not shown: for most steps, nothing.</summary>
    IEnumerator Skip()
    {
        yield break;
    }
}
