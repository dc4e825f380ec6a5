using Game.Ui.Meta.SeasonPass.Rewards;

namespace Game.Ui.Meta.SeasonPass.Dialogs;

/// <summary>A dialog that lists what the season that ended still owes, and hands it all over at once.</summary>
public abstract class DialogSeasonSettlement : DialogSeasonBase
{
    private static readonly CoroutineSystemWaitForSeconds FlightTime = new(0.75);

    protected WidgetSeasonPassPossibleRewards _widgetPossibleRewards = null!;

    protected void CollectRewards(string placement)
    {
        var lootBoxIds = Levels.CollectUnlockedAggregatedRewards(
            Levels.PreviousState!,
            _widgetPossibleRewards.PossibleRewards,
            placement
        );
        _processAggregator.RegisterCoroutine(ProcessShowRewards(lootBoxIds));
    }

    private IEnumerator ProcessShowRewards(List<string> lootBoxIds)
    {
        // Loot boxes have an opening of their own, which is already on screen.
        if (lootBoxIds.Count == 0)
        {
            _widgetPossibleRewards.PlayCurrencyRewardEffect();
            yield return FlightTime;
        }
        HandleCloseClicked();
    }
}
