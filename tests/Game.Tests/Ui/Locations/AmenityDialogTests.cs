/*
 * Plays through the dialogs of the service rooms: desks, canteen, vending machine and dormitory.
 * Each test starts its own school built up to a given room, opens the dialog by tapping in the
 * world, buys with taps, and then compares the texts shown with the state of the simulation.
 * Spends are counted by placement or item to prove that a tap paid exactly once. Tests that need
 * round numbers change the definitions before the game starts.
 */
using Definitions.Locations.Common.Slot;
using Game.Progression.Boosters;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Desks;
using Game.Ui.Locations.Dormitories;
using Game.Ui.Locations.Revenue;
using Game.Ui.Locations.Rooms;
using Game.World.Tapping;
using IntegerMath;
using static Game.Tests.Ui.Locations.RoomDialogDriving;

namespace Game.Tests.Ui.Locations;

public sealed class AmenityDialogTests
{
    [Fact]
    public void Desks_are_offered_one_by_one_and_the_throughput_follows()
    {
        using var game = TestGame.Start(
            School("Location_01") with
            {
                Definitions = defs =>
                {
                    var desks = defs.Floors.Map["Floor_1"].Locations.IndependentSlotsLocations.Map["Registry"].Slots;
                    // Removing the desk at index 3 leaves three, so the third purchase has no new
                    // desk to offer and must go to speed.
                    desks.RemoveAt(3);
                    desks.ForEach(TakeSixSecondsThenFour);
                },
            }
        );
        game.TapRoom("Registry");
        // The last block is tapped each time. One owned desk plus the next on offer gives two
        // blocks at 10 per minute. After two purchases all three desks are owned at 30, and the
        // third tap upgrades the last one.
        foreach (var (blocks, rate) in ((int, int)[])[(2, 10), (3, 20), (3, 30)])
        {
            Assert.Contains($"{rate} per minute", game.Texts<WidgetIndependentSlotBlocksHeader>());
            Assert.Equal(blocks, game.Views<WidgetIndependentSlotBlock>().Count);
            game.TapBuy(game.Views<WidgetIndependentSlotBlock>()[^1]);
        }

        Assert.Equal([0, 0, 1], game.DeskRoom("Registry").IndependentSlots.Select(desk => desk.LevelIndex));
        Assert.Equal((2, 1), (game.CountSpends("Registry_add_slot"), game.CountSpends("Registry_upgrade_speed")));
        // Two desks at 6 seconds give 10 each and the upgraded one at 4 seconds gives 15, which
        // makes 35.
        Assert.Contains("35 per minute", game.Texts<WidgetIndependentSlotBlocksHeader>());
    }

    // The next click lands where the player last saw the button: an unlocked place must not push the others away.
    [Theory]
    [InlineData("Registry")]
    [InlineData("Wardrobe")]
    public void Unlocking_a_place_leaves_every_other_button_where_it_was(string roomId)
    {
        using var game = TestGame.Start(School("Location_01"));
        game.TapRoom(roomId);
        game.Settle();
        List<Vector2> Buttons() =>
            game.Views<WidgetIndependentSlotBlock>().ConvertAll(block => block.WidgetBuyButton.ButtonRect.ScreenCenter);

        // The count starts at two, the owned place and the one on offer, and grows by one with
        // each purchase until all places are shown.
        for (var shown = 2; shown <= game.DeskRoom(roomId).IndependentSlots.Count; shown++)
        {
            var before = Buttons();
            Assert.Equal(shown, before.Count);
            game.TapBuy(game.Views<WidgetIndependentSlotBlock>()[^1]);
            game.Settle();
            // A purchase may add a block at the end, so only the first blocks, those seen before
            // it, are compared. Their centres must match exactly.
            Assert.Equal(before, Buttons()[..shown]);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_desk_room_shows_its_fee_or_that_it_is_free(bool isFree)
    {
        using var game = TestGame.Start(
            School("Location_01") with
            {
                Definitions = defs =>
                {
                    var registry = defs.Floors.Map["Floor_1"].Locations.IndependentSlotsLocations.Map["Registry"];
                    // The room is free only with both parts of the reward cleared, the amount and
                    // the additional one.
                    if (isFree)
                        (registry.RewardAmount, registry.AdditionalLocationReward) = (GameInteger.Zero, null);
                },
            }
        );
        game.TapRoom("Registry");
        var header = game.Texts<WidgetIndependentSlotBlocksHeader>();
        Assert.Equal(isFree, header.Contains("Free of charge"));
        // On the list this looks for a whole text equal to "Fee", while the next check searches
        // inside each text for the currency icon.
        Assert.Equal(!isFree, header.Contains("Fee"));
        Assert.Equal(!isFree, header.Exists(text => text.Contains("Icon_SoftCurrency")));
    }

    [Fact]
    public void A_queue_shows_its_length_and_frowns_when_full()
    {
        using var game = TestGame.Start(School("Location_01"));
        var queue = game.DeskRoom("Registry").IndependentSlots[0].Queue;
        game.TapRoom("Registry");
        Assert.Contains("Icon_SmileHappy", game.Texts<WidgetQueueBlock>()[0]);

        // One student more than the queue holds is sent, so that it can fill even when one of them
        // is already being served.
        game.SendStudents("Registry", queue.MaxLength + 1);
        game.RunUntil(() => !queue.HasFreeSpace);
        // The dialog gets a frame to redraw after the queue has filled, before its face and length
        // are read.
        game.Step();
        Assert.Contains("Icon_SmileAngry", game.Texts<WidgetQueueBlock>()[0]);
        Assert.Equal($"{queue.MaxLength}", game.Texts<WidgetQueueBlock>()[1]);
    }

    [Fact]
    public void The_canteen_sells_dishes_in_order_and_seats_and_speed()
    {
        using var game = TestGame.Start(School("Canteen_01"));
        game.TapRoom("Canteen_01");
        var panel = game.View<WidgetRevenueItems>();
        var next = panel.SelectedItemIndex;
        // The following dish cannot be selected while the current one is not bought, so the
        // selection stays where it was.
        game.Tap(panel.Items[next + 1]);
        Assert.Equal(next, panel.SelectedItemIndex);

        game.TapBuy(panel.WidgetUpgradeButton);
        game.TapBuy(panel.WidgetUpgradeButton);
        game.Tap(panel.Items[next + 1]);
        game.TapBuy(panel.WidgetUpgradeButton);
        game.TapBuy<WidgetSlotsView>();
        game.TapBuy<WidgetProcessDurationUpgrade>();

        // Two purchases went to the first dish and one to the second, which became selectable in
        // between. The third was never touched, hence levels 2, 1 and 0.
        Assert.Equal([2, 1, 0], game.Canteen.ItemsController.Items.Skip(next).Take(3).Select(item => item.Level));
        Assert.Contains("Seats 2/4", game.Texts<WidgetSlotsView>());
        string[] items = ["buy_or_upgrade_revenue_item", "add_slot", "upgrade_speed"];
        Assert.Equal([3, 1, 1], items.Select(item => game.CountSpends("canteen_dialog", item)));
    }

    [Fact]
    public void An_item_waits_for_prestige_and_shows_the_boosted_income()
    {
        using var game = TestGame.Start(School("Canteen_01"));
        var item = game.Canteen.ItemsController.Items.Find(item => !item.IsObtained)!;
        // The requirement is set one above the present prestige, so the first item not yet
        // obtained is blocked by prestige and not by money. It has to be set before the dialog
        // opens.
        item.NextLevelDef.Prestige.Required = game.Prestige + 1;
        game.TapRoom("Canteen_01");
        var button = game.View<WidgetRevenueItems>().WidgetUpgradeButton.ButtonRect;
        Assert.Contains("Prestige needed", game.Texts<WidgetRevenueItems>());
        Assert.False(button.ActiveInHierarchy);

        // Buying a seat raises prestige past the requirement, and the open dialog must bring the
        // button back without being reopened.
        game.TapBuy<WidgetSlotsView>();
        Assert.True(button.ActiveInHierarchy);

        var plain = game.Texts<WidgetRevenueItems>();
        game.Get<AdsIncomeMultiplierController>().Extend();
        game.Settle();
        Assert.NotEqual(plain, game.Texts<WidgetRevenueItems>());
    }

    [Fact]
    public void The_second_row_of_snacks_is_out_of_reach_until_bought()
    {
        using var game = TestGame.Start(School("Vending_01"));
        // The first five snacks are obtained directly, which leaves the item at index 5 as the
        // next one, in the second row.
        foreach (var snack in game.Vending.RevenueItems.Items.Take(5))
            snack.UpgradeProcessor.Obtain();
        game.TapRoom("Vending_01");
        game.Settle();
        var panel = game.View<WidgetRevenueItems>();
        game.Hand.Tap(panel.Items[5].RectNode.ScreenCenter);
        // The tap at the snack's position must not select it while the row is locked, so the last
        // snack of the first row stays selected.
        Assert.Equal(4, panel.SelectedItemIndex);

        game.Tap<WidgetConcretePriceBuyButton>();
        game.Tap(panel.Items[5]);
        game.TapBuy(panel.WidgetUpgradeButton);
        Assert.True(game.Vending.RevenueItems.Items[5].IsObtained);
        Assert.Equal(1, game.CountSpends("vending_machine_dialog", "vending_machine_second_row"));
    }

    [Fact]
    public void Bedroom_arrows_go_round_the_bought_rooms_and_purchases_follow()
    {
        using var game = TestGame.Start(School("Dormitory_01"));
        var rooms = game.DormitoryView.BlocksViews[0].RoomViews;
        // With two rooms bought the arrows form a ring: next goes from 0 to 1, next again wraps to
        // 0, and previous wraps back to 1.
        rooms[1].Controller.BuyProcessor.Obtain();
        game.TapInWorld(rooms[0].Node.GetInChildren<InteractableView>()!);
        var dialog = game.View<DialogDormitoryRoom>();

        foreach (var (arrow, index) in ((string, int)[])[("NextRoom", 1), ("NextRoom", 0), ("PreviousRoom", 1)])
        {
            game.Tap(arrow);
            Assert.Same(rooms[index], dialog.View);
        }
        game.TapBuy<WidgetSlotsView>();
        // The dialog now shows room 1, so the new slot belongs there, and room 0 keeps its single
        // one.
        Assert.Equal([1, 2], rooms.Take(2).Select(room => room.Controller.BoughtSlotsAmount));

        game.Back();
        game.AssertCameraOn(rooms[1].HelpPointerTarget);
    }

    [Fact]
    public void A_watchman_is_sped_up_and_an_empty_block_leads_to_its_first_room()
    {
        using var game = TestGame.Start(
            School("Dormitory_01") with
            {
                Definitions = defs =>
                    defs.Floors.Map["Floor_1"]
                        .Locations.DormitoryLocations.Map["Dormitory_01"]
                        .Blocks.ForEach(block => TakeSixSecondsThenFour(block.Slot)),
            }
        );
        var blocks = game.DormitoryView.BlocksViews;
        game.TapInWorld(blocks[0].WatchmanView.Node.GetInChildren<InteractableView>()!);
        var dialog = game.View<DialogDormitoryWatchmen>();
        // A watchman at 6 seconds handles 10 per minute and at 4 seconds 15, so upgrading one
        // lifts the shown total from 20 to 25.
        Assert.Contains("20 per minute", game.Texts<WidgetDormitoryWatchmenInfo>());
        Assert.Equal(2, game.Texts<WidgetDormitoryBlockInfo>().Count(text => text == "-/-"));

        game.Tap("IndependentSlotUpgradeButton");
        Assert.Contains("25 per minute", game.Texts<WidgetDormitoryWatchmenInfo>());

        game.Tap(game.Views<WidgetDormitoryWatchman>()[1]);
        // Tapping the watchman of an empty block does not select him: the first block stays
        // selected, and the player is instead offered a way to that block, which closes the dialog
        // and moves the camera.
        Assert.Same(blocks[0], dialog.SelectedWidget!.View);

        game.TapText("Show me");
        game.AssertCameraOn(blocks[1].HelpCameraTarget);
        Assert.False(game.IsOpen<DialogDormitoryWatchmen>());
    }

    /// <summary>
    /// Sets easy rates for the first two levels, 60 / 6 = 10 and 60 / 4 = 15 per minute. The desk
    /// must define at least two levels.
    /// </summary>
    private static void TakeSixSecondsThenFour(IndependentSlotDef desk) =>
        (desk.Levels[0].ProcessingDurationSec, desk.Levels[1].ProcessingDurationSec) = (6, 4);
}
