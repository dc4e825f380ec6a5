/*
 * Opens the office UI on a preset tab when tapped, and does nothing while the Office feature is
 * locked. On creation it binds itself to the tutorial aggregator as the Office element.
 */
using Game.World.Tapping;

namespace Game.World.Rooms;

public sealed class OfficeView(int openTabIndex, Node center) : InteractableView
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    private readonly int _openTabIndex = openTabIndex;

    protected override void OnCreate()
    {
        base.OnCreate();
        DependencyScope
            .Game.Resolve<HardTutorialAggregator>()
            .Bind<IWorldSpaceInteractive>(this, this, TutorialElements.Office);
    }

    /// <summary>
    /// Gives the node passed in, not the view's own.
    /// </summary>
    public override Node GetTransform() => center;

    public override void NotifyClicked()
    {
        if (_unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.Office))
            _viewBuilder.ShowOfficeUI(_openTabIndex);
    }
}
