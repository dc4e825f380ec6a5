/*
 * Clears the screen between errands. ReturnToSchool deals with one thing per pass, in a fixed
 * order: a running tutorial, an advertisement, a tutorial hint, then the top dialog, and looks
 * again until nothing is left. Dismiss knows how to leave each kind of dialog, and OpensUnasked
 * tells the other half of this class which dialogs may excuse a failed tap.
 */
using Engine.Services;
using Engine.Ui;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.FloorChange;
using Game.Ui.Foundation.Layers;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.Views;
using Game.Ui.Meta.Bonuses;
using Game.Ui.Meta.LootBoxes;
using Game.Ui.Meta.Offers;
using Game.Ui.Meta.Offline;
using Game.Ui.Meta.SeasonPass;

namespace Playtest.Play;

internal sealed partial class Player
{
    private const int MaxDialogsInARow = 30;
    private const double SecondsAfterTutorial = 1;

    /// <summary>Plays the running tutorial and closes every dialog, until only the school is in view.</summary>
    public void ReturnToSchool()
    {
        game.FrameSeconds = BusyFrameSeconds;
        // Closing one dialog can reveal or open another, so the passes are limited to 30.
        // Something that keeps coming back then ends in a failure and not in an endless loop.
        for (var i = 0; i < MaxDialogsInARow; i++)
        {
            if (game.Tutorial.InProgress)
                FollowTutorial();
            else if (Platform.Ads.Current is not null)
                game.WatchAd();
            else if (Views.GetTopView(UiLayers.Tutorial) is not null)
                game.Hand.Tap(Screen.Size / 2);
            else if (TopDialog is { } dialog)
                Dismiss(dialog);
            else
                return;
        }

        throw new GameFailure($"{TopDialog?.GetType().Name ?? "A hint"} will not go away");
    }

    /// <summary>
    /// Obstacle turns a failure under one of these into an Interruption. Any other dialog in the
    /// way remains a GameFailure.
    /// </summary>
    private static bool OpensUnasked(DialogBase dialog) =>
        dialog
            is DialogIntroduceBonus
                or DialogRateUs
                or DialogLootBoxOpening
                or DialogOfflineIncome
                or DialogOffer
                or DialogSeasonBase;

    private void FollowTutorial()
    {
        diary.Note($"tutorial {game.Tutorial.Position?.Line}");
        game.FollowTutorial();
        // One line often leads to the next, which a person would not be quick enough to forestall.
        game.Run(SecondsAfterTutorial);
    }

    private void Dismiss(DialogBase dialog)
    {
        // Already on its way out, so another tap could land on whatever lies beneath.
        if (dialog.IsClosing)
        {
            Expect(() => TopDialog != dialog, $"{dialog.GetType().Name} to close");
        }
        else if (dialog is DialogLootBoxOpening)
        {
            diary.Note("opened a box");
            Expect(() => Find(dialog, "ContinueButton") is not null, "the cards", seconds: 30);
            // Below the cards, and below the offer of another box.
            game.Hand.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 50f));
        }
        else
        {
            // Some dialogs show their buttons late. The way out is looked up again for the tap,
            // since the wait returns no node.
            Expect(() => FindWayOut(dialog) is not null, $"a way out of {dialog.GetType().Name}");
            Tap(FindWayOut(dialog)!);
        }
    }

    /// <summary>
    /// Prefers a node named CloseButton, then the first active button outside the advertisement and
    /// no-ads widgets, so that leaving a dialog does not start an advertisement or a purchase.
    /// </summary>
    private static RectNode? FindWayOut(DialogBase dialog) =>
        Find(dialog, "CloseButton")
        ?? dialog
            .Node.GetAllInChildren<WidgetButton>(includeInactive: false)
            .Find(button =>
                button.Node.GetInParents<WidgetAdsButtonsView>() is null
                && button.Node.GetInParents<WidgetBannerNoAds>() is null
            )
            ?.RectNode;
}
