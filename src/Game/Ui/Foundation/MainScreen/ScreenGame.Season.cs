/*
 * Creates the season pass button and polls for season dialogs that are due. One poll tries at most
 * one of them, in the order season end, last chance, new season.
 */
using Game.Progression.SeasonPass;

namespace Game.Ui.Foundation.MainScreen;

public sealed partial class ScreenGame
{
    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    private void BuildSeasonPass()
    {
        _viewBuilder.CreateScreenGameSeasonPassButton(this, _holderSeasonPass);
        _processAggregator.RegisterCoroutine(ShowDueSeasonDialogs());
    }

    private IEnumerator ShowDueSeasonDialogs()
    {
        while (true)
        {
            // Waits at the top of the loop, so that the continue below still reaches a yield
            // instead of spinning without end.
            yield return PollInterval;
            if (IsDialogOpen || _hardTutorialController.InProgress || !_holderSeasonPass.ActiveSelf)
                continue;
            if (_seasonPass.ShouldShowSeasonEndDialog)
                _seasonPass.TryShowSeasonEndDialog();
            else if (_seasonPass.ShouldShowLastChanceDialog)
                _seasonPass.TryShowLastChanceDialog();
            else if (_seasonPass.ShouldShowNewSeasonDialog)
                _viewBuilder.ShowNewSeasonPass();
        }
    }
}
