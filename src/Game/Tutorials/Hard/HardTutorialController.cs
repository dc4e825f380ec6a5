namespace Game.Tutorials.Hard;

// TODO: run the tutorial lines.
public sealed class HardTutorialController
{
    public bool InProgress => false;
    public bool IsFirstTutorialCompleted => true;

    public IEnumerable<LockedFeatureTags> CalculateLockedUiTags() => [];
}
