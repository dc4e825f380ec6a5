/*
 * Plays the gifts lottery once while its quest is current and a gift is available: opens it, taps
 * a suitcase, claims the free prize and waits for the dialog to close.
 */
using Game.Progression.Lottery;
using Game.Progression.Quests.Kinds;
using Game.Ui.Meta.Lottery;
using Playtest.Play.Watching;

namespace Playtest.Play.Errands;

/// <summary>Picks a suitcase when a quest asks for it, and takes the one prize that needs no advertisement.</summary>
internal sealed class VisitLottery(TestGame game, Player player, Diary diary) : IErrand
{
    public bool TryRun()
    {
        if (game.Quests.Current is not VisitGiftsLotteryQuest || !game.Floor.State.GiftsLottery.GiftAvailable)
            return false;

        player.Tap(Stage.Find<GiftsLotteryView>()!);
        var dialog = player.Dialog<DialogGiftsLotteryOpening>();
        player.Expect(() => Suitcase() is not null, "a suitcase to choose");
        game.Hand.Tap(Suitcase()!.Value);
        player.Tap(dialog, "ClaimFree");
        player.Expect(() => dialog.IsClosing, "the lottery to end");
        diary.Note("won at the lottery");
        return true;
    }

    /// <summary>
    /// Null until some suitcase can be tapped, which is what TryRun waits for. The point is worked
    /// out afresh on each call.
    /// </summary>
    private Vector2? Suitcase() =>
        game.Views<SuitcaseView>().Select(TestGame.FindTapPoint).FirstOrDefault(point => point is not null);
}
