namespace Game.Tutorials.Hard;

// TODO: run the tutorial lines.
public sealed class HardTutorialController
{
    public event Action? TutorialStarted
    {
        add { }
        remove { }
    }
    public event Action? TutorialEnded
    {
        add { }
        remove { }
    }

    public void RunAfterTutorial(Action action) => action();

    public bool InProgress => false;
    public bool IsFirstTutorialCompleted => true;

    public bool TryStartTutorial(string group) => false;

    public bool IsTutorialLinesCompleted(string group) => true;

    public IEnumerable<LockedFeatureTags> CalculateLockedUiTags() => [];
}
