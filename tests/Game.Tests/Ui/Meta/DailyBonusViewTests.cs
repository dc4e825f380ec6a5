/*
 * Claims the daily bonus through the shop, which the constructor opens. The game starts with no
 * diamonds, so Hard is exactly what the claims have paid. One test takes a single day, from the
 * shop block or from the dialog, and the other takes all the rest and goes on into the second
 * week.
 */
using Game.Ui.Foundation.Prompts;
using Game.Ui.Meta.DailyBonus;
using Game.Ui.Meta.LootBoxes;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.Shop.Common;

namespace Game.Tests.Ui.Meta;

public sealed class DailyBonusViewTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(hard: 0);

    public DailyBonusViewTests() => _game.Tap("Shop");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_pays_once_is_saved_at_once_and_the_next_comes_by_itself(bool inDialog)
    {
        if (inDialog)
        {
            _game.TapText("Daily Dead Drop");
            _game.Run(0.5);
            // The claim button is looked up in DialogDailyBonus next, so going back once must
            // leave that dialog open.
            _game.Back();
        }
        var claim = inDialog
            ? _game.Named<DialogDailyBonus>("ClaimButton")
            : _game.Named<WidgetShopDailyBonus>("ClaimButton");
        // The second tap must not pay again: 15 diamonds and day index 1, the index read from the
        // save.
        _game.DoubleClick(claim);
        Assert.Equal((15, 1), (_game.Hard, _game.Saved.DailyBonus.DayIndex));
        Assert.False(claim.ActiveSelf);

        _game.JumpClock(TimeSpan.FromDays(1));
        _game.Run(0.1);
        Assert.True(claim.ActiveSelf);
    }

    [Fact]
    public void Claiming_all_shows_each_box_in_turn_and_leads_to_the_second_week()
    {
        _game.Tap<WidgetShopDailyBonus>("ClaimButton");
        _game.Tap<WidgetShopDailyBonus>("ClaimAllButton");
        for (var box = 0; box < 3; box++)
            _game.SitThroughLootBox();
        Assert.False(_game.IsOpen<DialogLootBoxOpening>() || _game.IsOpen<WidgetShopDailyBonus>());
        Assert.Equal(15 + 40, _game.Hard);
        _game.TapText("Ask me later");

        _game.TapText("Diamond Week");
        _game.View<DialogDailyBonus>();
        // Tapping the days themselves claims nothing, so the sum stays at 55.
        foreach (var day in _game.Views<WidgetDailyBonusDay>())
            _game.Tap(day.PivotParticles);
        Assert.Equal(15 + 40, _game.Hard);

        _game.Tap<WidgetOfferButton>();
        _game.Tap<WidgetShopDailyBonusWeek2>("ClaimButton");
        Assert.Equal(15 + 40 + 40, _game.Hard);
        Assert.False(_game.IsOpen<DialogDailyBonus>() || _game.IsOpen<WidgetShopStartDailyBonusWeek2>());
    }
}
