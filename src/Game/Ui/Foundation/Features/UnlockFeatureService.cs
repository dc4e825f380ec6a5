using Game.Tutorials.Hard;

namespace Game.Ui.Foundation.Features;

/// <summary>Knows which features the tutorial has yet to open. Until the game has loaded, none counts as locked.</summary>
public sealed class UnlockFeatureService : Service
{
    [Inject]
    private readonly HardTutorialController _hardTutorialController = null!;

    private HashSet<LockedFeatureTags> _lockedFeatureTags = [];

    /// <summary>Also raised for a feature that was open already.</summary>
    public GameEvent<LockedFeatureTags> OnFeatureUnlocked { get; } = new();

    public void HandleTutorialInitialized()
    {
        DependencyScope.Game.Inject(this);
        _lockedFeatureTags = [.. _hardTutorialController.CalculateLockedUiTags()];
    }

    public void HandleUnlockFeatureTutorialStep(LockedFeatureTags featureToUnlock)
    {
        _lockedFeatureTags.Remove(featureToUnlock);
        OnFeatureUnlocked.Invoke(featureToUnlock);
    }

    public bool CheckIsFeatureUnlocked(LockedFeatureTags tag) => !_lockedFeatureTags.Contains(tag);

    /// <summary>Hides the node while the feature is locked.</summary>
    public void ShowOnceUnlocked(Node node, LockedFeatureTags feature, SubscribeAggregator subscriptions)
    {
        node.SetActive(CheckIsFeatureUnlocked(feature));
        subscriptions.ListenGameEvent(
            OnFeatureUnlocked,
            unlocked => node.SetActive(node.ActiveSelf || unlocked == feature)
        );
    }

    protected override void ProcessInitialize() { }

    protected override void ProcessDispose()
    {
        OnFeatureUnlocked.Clear();
        _lockedFeatureTags.Clear();
    }
}
