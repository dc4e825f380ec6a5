using Game.World.Tapping;

namespace Game.World.Rooms;

public sealed class OfficeView(int openTabIndex) : InteractableView
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    public override void NotifyClicked()
    {
        if (_unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.Office))
            _viewBuilder.ShowOfficeUI(openTabIndex);
    }
}
