/*
 * Fills the premium pass dialog's two columns with the rewards still ahead, premium on the left
 * and common on the right. The base class supplies the frame, the sale and the countdown, and
 * calls CreateRewards while it builds.
 */
namespace Game.Ui.Meta.SeasonPass.Dialogs;

/// <summary>Announces a new season, with the rewards of both its tracks.</summary>
public sealed class DialogNewSeasonPass : DialogPremiumPass
{
    public override void BuildView()
    {
        base.BuildView();
        // Cleared as soon as the dialog is built, so it counts as announced however the player
        // leaves it.
        Levels.SetShouldShowNewSeasonDialog(false);
    }

    protected override void CreateRewards()
    {
        // The sides must match the Layout below, which titles the left column premium and the
        // right one free.
        CreateRewardsViews(
            _containerRewardsLeft,
            _goLeftOtherLabel,
            Levels.Aggregate(LevelsAhead.Select(level => level.PremiumReward))
        );
        CreateRewardsViews(
            _containerRewardsRight,
            _goRightOtherLabel,
            Levels.Aggregate(LevelsAhead.Select(level => level.CommonReward))
        );
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogNewSeasonPass>(v =>
            [
                v.Frame(
                    "Dialog_NewSeasonPass_Header",
                    "Dialog_NewSeasonPass_Body",
                    "Dialog_SeasonPass_Premium",
                    "Dialog_SeasonPass_Free"
                ),
            ]
        );
}
