/*
 * Checks what can be bought, what it costs and what it changes. Purchases are made through the
 * list of open offers or directly on a room, the canteen or the stream, and the money, prestige
 * and state are compared before and after. Refusals must throw and leave the balance alone. Where
 * saving matters the game is restarted and its controllers are fetched again.
 */
using Game.Progression.Managers;
using Game.Simulation.Catering;
using Game.Simulation.Economy;
using Game.Simulation.Purchases;
using Game.Tests.Content;

namespace Game.Tests.Simulation;

public sealed class PurchaseTests
{
    public static TheoryData<string> Floors => Shipped.FloorIds;

    [Theory, MemberData(nameof(Floors))]
    public void EverythingCanBeBoughtChargesItsPriceAddsItsPrestigeAndIsSaved(string floorId)
    {
        using var game = TestGame.Start(new TestGameOptions { Floor = floorId, Soft = QuietSchool.Fortune });

        // The offers are listed anew on each pass, because a purchase changes what is open. The
        // loop also ends when nothing is affordable, so the empty list checked after the restart
        // is what proves that everything was bought.
        while (game.OpenPurchases().Find(game.CanAfford) is { } purchase)
        {
            var (money, prestige) = (game.Soft, game.Prestige);
            purchase.Buy();
            // A price of zero would satisfy the next check without any charge being tested.
            Assert.True(purchase.Price.Amount > 0, $"{purchase} is free");
            Assert.Equal(purchase.Price.Amount, money - game.Soft);
            Assert.Equal(purchase.Prestige.Provided, game.Prestige - prestige);
            // The floor's prestige is reckoned from its saved state; each room reckons its own from its controller.
            var stream = game.Floor.Def.Students.Stream.Levels.PrestigeOfFirst(
                game.Floor.State.Students.LevelIndex + 1
            );
            Assert.Equal(game.Prestige, stream + game.Rooms.Locations.Total(room => room.CalculatePrestigeGain()));
        }

        // Taken before the restart, so that incomes rebuilt from the save can be compared with
        // those of the running game.
        var incomes = game.Rooms.Locations.Select(room => room.GetAverageIncomePerUser()).ToList();
        game.Restart();

        Assert.Empty(game.OpenPurchases());
        Assert.Equal(game.Floor.Def.MaxPrestige, game.Prestige);
        Assert.Equal(incomes, game.Rooms.Locations.Select(room => room.GetAverageIncomePerUser()));
        Assert.All(game.Rooms.Locations.SelectMany(room => room.Slots), slot => Assert.True(slot.IsObtained));
    }

    [Theory]
    [InlineData("Location_01")]
    [InlineData("Canteen_01")]
    public void NothingIsSoldWhenMoneyIsShort(string builtUpTo)
    {
        using var game = QuietSchool.UpTo(builtUpTo, edit: QuietSchool.WithoutPrestigeGates, soft: 1);
        // Writes the offers with their prices as text, so a purchase that failed halfway, for
        // example after raising a level, shows as a difference.
        List<string> Offers() => game.OpenPurchases().ConvertAll(purchase => $"{purchase} {purchase.Price.Amount}");
        var before = Offers();

        // The kind of exception depends on what is sold, so both are accepted.
        Assert.All(
            game.OpenPurchases(),
            purchase => Assert.True(Record.Exception(purchase.Buy) is InvalidOperationException or ArgumentException)
        );

        Assert.Equal(1, game.Soft);
        Assert.Equal(before, Offers());
    }

    [Fact]
    public void NothingIsSoldWhenPrestigeIsShort()
    {
        // Money is plentiful and only prestige is short, so a refusal cannot be blamed on the
        // price.
        using var game = QuietSchool.UpTo(
            "Location_01",
            soft: QuietSchool.Fortune,
            edit: rooms => rooms.LearningLocations.Map["Location_01"].Levels[1].Prestige.Required = 1
        );

        Assert.Equal(
            "Not enough prestige!",
            Assert.Throws<InvalidOperationException>(game.LearningRoom("Location_01").PurchaseUpgrade).Message
        );
        // The stream refuses with the same message as a room upgrade but with another type of
        // exception.
        Assert.Equal(
            "Not enough prestige!",
            Assert.Throws<ArgumentException>(game.Stream.PurchaseUpgradeLevel).Message
        );
        // An unbought room does not name the missing prestige; it only says that it cannot be
        // bought.
        Assert.Equal(
            "Can not buy!",
            Assert.Throws<InvalidOperationException>(() => game.Room("Location_02").BuyProcessor.Buy()).Message
        );
        Assert.Equal(QuietSchool.Fortune, game.Soft);
    }

    [Fact]
    public void ANewSchoolOwnsItsFirstRoomsAndABoughtRoomBringsThoseThatComeWithIt()
    {
        using var game = QuietSchool.UpTo(
            "Registry",
            soft: QuietSchool.Fortune,
            edit: rooms =>
            {
                QuietSchool.WithoutPrestigeGates(rooms);
                rooms.VendingMachineLocations.Map["Vending_01"].UnlocksWithPrevious = true;
                rooms.ExamLocations.Map["Exam_01"].UnlocksWithPrevious = true;
            }
        );
        Assert.Equal(["Registry", "Wardrobe", "Location_01"], game.Rooms.GetAvailableLocationIds());
        Assert.Equal(1, game.Rooms.GetSlotsAmount("Wardrobe"));
        // Location_02 is not owned yet, so the room after it is still closed even with the
        // prestige gates lifted.
        Assert.False(game.Room("Location_03").CanBeBought);

        game.Room("Location_02").BuyProcessor.Buy();

        // Skips the three rooms owned from the start. Exam_01 carries the same flag as Vending_01
        // but does not come along, so the flag alone does not open a room.
        Assert.Equal(["Location_02", "Vending_01"], game.Rooms.GetAvailableLocationIds().Skip(3));
    }

    [Fact]
    public void ABoughtCanteenServesItsFirstDishAndOffersItsNextLevel()
    {
        // A save that lists no dishes yet, so that the first is not owned before the room is bought.
        using var game = QuietSchool.Start(
            BuiltSchool.UpTo("Location_05")
                + ((state, _) => state.Floors.Current.Locations.CanteenLocations["Canteen_01"].Items.Clear()),
            floor => QuietSchool.WithoutPrestigeGates(floor.Locations),
            QuietSchool.Fortune
        );
        var canteen = game.Canteen;
        // Before the purchase the answer is no without a real student being needed.
        Assert.False(canteen.CanAssignStudent(null!));

        canteen.BuyProcessor.Buy();

        var dish = canteen.ItemsController.Items[0];
        // Level counts from 1 while Levels is indexed from 0: level 1 earns Levels[0].Revenue and
        // its upgrade costs Levels[1].Price.
        Assert.Equal(1, dish.Level);
        Assert.Equal(dish.Levels[1].Price.Amount, dish.UpgradeProcessor.Price.Amount);
        Assert.Equal(dish.Levels[0].Revenue, canteen.GetSuccessfulProcessReward());
        // Only the seats of the first table have to be open after the purchase.
        Assert.True(canteen.Slots.Take(CanteenLocationController.SeatsPerTable).All(slot => slot.CanTakeStudent));
    }

    [Fact]
    public void BonusesAndTheManagerMultiplyTheReward()
    {
        using var game = QuietSchool.UpTo("Location_01", soft: QuietSchool.Fortune);
        var room = game.LearningRoom("Location_01");
        // Upgrades until the second grade begins; up to then the income multiplier must stay at
        // exactly 1.
        while (room.GradeIndex == 0)
        {
            Assert.Equal(1f, room.IncomeIncreaseStat.Current);
            room.PurchaseUpgrade();
        }

        game.Rooms.Learning.AddBonus(room.Id, 4);
        // The loop stops at the tenth level, Levels[9], and the bonuses together triple its
        // reward.
        var withBonuses = room.LearningDef.Levels[9].RewardAmount * 3;
        Assert.Equal(withBonuses, room.GetSuccessfulProcessReward());
        Assert.Equal(["Income: <color=#00aa5b>x1.5</color>"], room.LeveledModifiers[0].GetModifiersDescription());
        Assert.Equal(["Speed: <color=#00aa5b>x1.2</color>"], room.LeveledModifiers[1].GetModifiersDescription());

        var managers = game.Get<ManagersController>();
        var managerId = managers.Map.Keys.First();
        managers.AddManagerCards(managerId, 1, "test");
        managers.AddManagerToLocation(managerId, game.Floor.Id, room.Id, 0);
        // The room and managers are fetched again after the restart, so the checks below also
        // prove that the bonus and the assignment were saved.
        game.Restart();
        (room, managers) = (game.LearningRoom(room.Id), game.Get<ManagersController>());
        var manager = managers.Map[managerId];
        // Experience is added while the manager is already at the room, so the room's stats have
        // to follow the manager's growth.
        manager.AddExperience(100);
        // The manager multiplies on top of the bonuses: a delta of 0.2 would give 3 * 1.2 = 3.6.
        Assert.Equal(3 * (1 + manager.GetLearningRewardDelta()), room.IncomeIncreaseStat.Current, tolerance: 0.001f);
        Assert.Equal(
            room.LearningDef.LearningDuration[0].DurationSec / (1 + manager.LevelDef.ProcessSpeedRatio),
            room.Slots[0].CurrentProcessDuration,
            tolerance: 0.001f
        );

        managers.RemoveManagerFromLocation(game.Floor.Id, room.Id, 0);
        // Removing the manager restores the reward exactly, while the bonuses stay.
        Assert.Equal(withBonuses, room.GetSuccessfulProcessReward());
    }

    [Fact]
    public void ARoomOfOneGradeHasNoNextGradeReward()
    {
        // Removes the grades at indexes 1 to 4, leaving the first as the last one.
        using var game = QuietSchool.UpTo(
            "Location_01",
            edit: rooms => rooms.LearningLocations.Map["Location_01"].Grades.RemoveRange(1, 4)
        );

        // With no next grade the answer is 0, not an exception for an index out of range.
        Assert.Equal(0, game.LearningRoom("Location_01").GetNextGradeReward());
    }

    [Fact]
    public void ANewFloorShowsThePrestigeOfTheOthers()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Floor = "Floor_2",
                State = (state, _) => state.Floors.Map["Floor_1"].LastReachedPrestige = 1500,
            }
        );

        Assert.Equal(0, game.Prestige);
        // The total includes the prestige saved for Floor_1, though the running floor has earned
        // none.
        Assert.Equal(1500, game.Get<PrestigeController>().TotalPrestige);
    }
}
