/*
 * Drives the prompt dialogs through the view builder and simulated taps: the request for a rating,
 * the resource shortage and the table of stream efficiency. Tests find buttons by their localized
 * label or node name, then run the game for a while so that openings, closings and late answers
 * can finish before the result is read. Most share the game started with the instance, while the
 * table test with fixed thresholds starts another because definitions are set at start.
 */
using AppSystems.Localization;
using Definitions.Currencies;
using Engine.Ui;
using Game.Progression.Reviews;
using Game.Simulation.Enrollment;
using Game.Ui.Foundation.Information;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;
using Game.Ui.Meta.Shop;
using Game.Ui.Meta.Shop.Common;
using Game.Ui.Meta.Shop.Managers;
using GameLogic.Utils.Constants;

namespace Game.Tests.Ui.Foundation;

public sealed class PromptTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private ViewBuilderManager Builder => _game.Get<ViewBuilderManager>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Dialog_RateUs_Confirm", 168)]
    [InlineData("Dialog_RateUs_Decline", 24)]
    [InlineData("Dialog_RateUs_Postpone", 0.5)]
    public void Only_an_answer_closes_the_request_for_a_rating_and_it_sets_the_next_one(string answer, double hours)
    {
        Builder.ShowRateUs();
        _game.Run(0.5);
        // Back must leave the request open, or the tap on the answer below would find no button.
        // Each answer then sets its own wait: 168 hours for confirming, 24 for declining and half
        // an hour for postponing.
        _game.Back();

        _game.TapText(_game.Get<LocalizationService>().GetLabel(answer));
        _game.Run(1);

        Assert.Null(Builder.GetTopDialog());
        Assert.Equal(hours, _game.State.Profile.CurrentRateUsInterval.TotalHours);
    }

    [Fact]
    public void A_review_that_answers_after_its_dialog_has_gone_does_not_lock_the_next_showing()
    {
        var dialog = Builder.ShowRateUs();
        _game.Run(0.5);
        _game.TapText(_game.Get<LocalizationService>().GetLabel("Dialog_RateUs_Confirm"));
        // Confirming does not close the dialog at once, so the test can close it from outside
        // while the review is still pending. The second of running time lets the late answer reach
        // a dialog that has gone.
        Assert.False(dialog.IsClosing);
        dialog.UiFactory!.CloseView(dialog);
        _game.Run(1);

        // The same instance is shown again, so any waiting state left from the first showing would
        // block the tap on Decline.
        Assert.Same(dialog, Builder.ShowRateUs());
        _game.TapText(_game.Get<LocalizationService>().GetLabel("Dialog_RateUs_Decline"));
        _game.Run(1);

        Assert.Null(Builder.GetTopDialog());
    }

    [Theory]
    [InlineData(CurrencyIds.Soft, typeof(WidgetShopCommonPage))]
    [InlineData(CurrencyIds.Manager, typeof(WidgetShopManagersPage))]
    [InlineData(null, typeof(WidgetShopManagersPage))]
    public void A_shortage_gives_way_to_one_shop_on_the_page_that_helps(string? currencyId, Type page)
    {
        // A null id picks the overload for a manager tier. Both that case and the manager currency
        // must lead to the managers page.
        _ = currencyId is null
            ? Builder.ShowResourcesShortage(ManagerTier.Epic, 3)
            : Builder.ShowResourcesShortage(currencyId, 3);

        _game.DoubleTap("ShopButton");
        _game.Run(1);

        // Exactly one dialog may remain: a second tap that opened another shop, or a shortage
        // dialog left behind, would break Single.
        Assert.IsType<DialogShop>(Assert.Single(_game.Views<DialogBase>()));
        Assert.Contains(_game.Views<Widget>(), page.IsInstanceOfType);
    }

    [Fact]
    public void The_stream_table_gives_each_row_the_ratings_up_to_the_next_and_colours_it_by_its_sign()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Definitions = defs =>
                    defs.Reviews.AdmissionEfficiencyPercent = new()
                    {
                        [0] = -20,
                        [50] = 0,
                        [80] = 15,
                    },
            }
        );
        var (gain, loss) = (Color.Hex(0x22AA44), Color.Hex(0xCC3322));
        var views = game.Get<ViewBuilderManager>();

        // The second showing catches rows that are added again or left over when the table is
        // reopened.
        for (var showing = 0; showing < 2; showing++)
        {
            views.ShowStreamEfficiencyInfo(gain, loss);
            game.Run(0.5);
            var rows = game.Views<WidgetStreamEfficiencyRow>();
            // Each key is the lowest rating of its row, which ends one below the next key: 0 runs
            // to 49, 50 to 79, and the last row to 100. Zero efficiency is written with a plus and
            // takes the gain colour.
            Assert.Equal(
                ["(0% - 49%) (-20%)", "(50% - 79%) (+0%)", "(80% - 100%) (+15%)"],
                rows.Select(row => string.Join(" ", TestGame.TextsOf(row.Node)))
            );
            Assert.Equal(
                [loss, gain, gain],
                rows.Select(row => row.Node.GetAllInChildren<Label>().Single(l => l.Text[1] is '+' or '-').Color)
            );
            game.Back();
            game.Run(1);
        }
    }

    [Fact]
    public void The_stream_table_follows_the_rating_while_it_is_open()
    {
        var reviews = _game.Get<ReviewsController>();
        var student = _game.Get<StudentsStreamController>().SpawnStudent("Grade_1");
        Builder.ShowStreamEfficiencyInfo(Color.White, Color.Black);
        _game.Run(0.5);
        var before = reviews.Rating;
        Assert.Contains($"{before}%", _game.Texts<DialogStreamEfficiencyInfo>());

        // One bad review and three good ones move the rating, and NotEqual below proves it moved,
        // since an unchanged number would satisfy the text check without any refresh.
        foreach (var happy in (bool[])[false, true, true, true])
            reviews.PostReview(
                student,
                "Location_01",
                "Grade_1",
                happy ? ReviewType.SuccessfulProcess : ReviewType.LongQueue
            );
        _game.Step();

        Assert.Contains($"{reviews.Rating}%", _game.Texts<DialogStreamEfficiencyInfo>());
        Assert.NotEqual(before, reviews.Rating);
    }
}
