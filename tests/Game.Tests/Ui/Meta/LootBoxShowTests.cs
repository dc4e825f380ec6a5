/*
 * Checks that hurried taps during a loot box opening skip the show without losing a card and
 * without falling through to the school. The taps land on the door of Location_01, found before
 * the box opens, so one that got through would open DialogLearningLocation.
 */
using Game.Progression.LootBoxes;
using Game.Ui.Locations.Learning;
using Game.Ui.Meta.LootBoxes;
using Game.Ui.Meta.Shop.Managers;

namespace Game.Tests.Ui.Meta;

public sealed class LootBoxShowTests
{
    [Theory]
    [InlineData(1.0)]
    [InlineData(3.5)]
    public void Quick_taps_on_skip_leave_every_card_in_view_and_none_reaches_the_school(double skipAfter)
    {
        using var game = TestGame.Start(state: BuiltSchool.UpTo("Location_01"));
        var room = TestGame.FindTapPoint(game.DoorOf("Location_01"))!.Value;
        game.Get<LootBoxesController>().OpenLootBox("LootBox_Agent");
        game.Run(skipAfter);

        for (var tap = 0; tap < 3; tap++)
            game.Hand.Tap(room);

        Assert.True(game.IsOpen<DialogLootBoxOpening>());
        Assert.Equal(game.Views<WidgetLootBoxCardHolder>().Count, game.Views<WidgetShopManagerCard>().Count);
        game.Tap("ContinueButton");
        game.Run(0.5);
        Assert.False(game.IsOpen<DialogLootBoxOpening>() || game.IsOpen<DialogLearningLocation>());
        // The show turns the orthographic projection off, so it has to be back afterwards.
        Assert.True(Camera.Main!.Orthographic);
    }
}
