/*
 * Spends soft money on rooms and upgrades, with the current quest's goal in view. TryRun first
 * asks for the quest's help if that is due, and otherwise taps the entrance of the most wanted
 * purchase, then confirms a room at once or goes on buying at that place through ShopAt. Wanted
 * decides what is worth the money, and is asked again after each purchase in a shop. _helpedWith
 * and _nextRoundAt carry over between turns, to keep help to once a quest and rounds apart.
 */
using Game.Progression.Quests;
using Game.Progression.Quests.Kinds;
using Game.Simulation.Enrollment;
using Game.Ui.Meta.QuestPanel;
using Playtest.Play.Watching;

namespace Playtest.Play.Errands;

/// <summary>Saves for what the quest asks, and meanwhile buys whatever is small change beside that.</summary>
internal sealed class BuyUpgrades(TestGame game, Player player, Diary diary) : IErrand
{
    private const double SmallChangeShare = 0.1;
    private const double RoomBargainShare = 0.5;

    /// <summary>Nobody walks over to a room for every coin that comes in.</summary>
    private const double SecondsBetweenRounds = 6;

    private readonly Counters _counters = new(game, player);
    private Quest? _helpedWith;
    private double _nextRoundAt;

    public bool TryRun()
    {
        var open = game.OpenPurchases();
        var goal = QuestGoals.Next(game, open);
        var isForQuest = goal is not null && game.CanAfford(goal);
        if (TryAskForHelp(goal, isForQuest))
            return true;
        // The wait between rounds holds only while the quest's goal is out of reach; an affordable
        // goal is bought at once. Past this line, first is set.
        if (!isForQuest && diary.Seconds < _nextRoundAt || Wanted(open).FirstOrDefault() is not { } first)
            return false;

        player.Tap(_counters.Entrance(first));
        if (first.What == FloorPurchases.Room)
            diary.Bought(Confirm(first));
        else
            ShopAt(first.Place);
        // Set at the end, so the pause runs from the last purchase and an interrupted round may be
        // tried again at once.
        _nextRoundAt = diary.Seconds + SecondsBetweenRounds;
        return true;
    }

    /// <summary>
    /// Help is asked for once per quest, and only when its goal can be paid for or there is nothing
    /// to buy for it.
    /// </summary>
    private bool TryAskForHelp(Purchase? goal, bool isAffordable)
    {
        if (
            game.Quests.Current is not { HasHelpOption: true } quest
            || quest == _helpedWith
            || goal is not null && !isAffordable
        )
            return false;

        player.Tap(game.View<WidgetQuestFolded>(), "QuestHelpButton");
        // Set between the tap and the waiting: if the tap throws, help is asked for again, but if
        // the camera or the view below fails, it is not.
        _helpedWith = quest;
        player.WaitForCamera();
        // For the stream, help shows the promoter in the street rather than the office.
        if (goal is { Place: not StudentsStreamController })
            player.Expect(
                () => TestGame.FindTapPoint(_counters.Entrance(goal)) is not null,
                $"the quest help to show {goal}"
            );
        return true;
    }

    private void ShopAt(object place)
    {
        // The list is read afresh on each pass, since a purchase changes both the money and what
        // is on offer. The loop ends when nothing at this place is wanted any more.
        while (Wanted(game.OpenPurchases()).FirstOrDefault(purchase => purchase.Place == place) is { } purchase)
        {
            _counters.Press(purchase);
            diary.Bought(Confirm(purchase));
        }
    }

    private Purchase Confirm(Purchase purchase)
    {
        // A purchase counts as made when no open one has the same Price object and kind. The next
        // level of the same thing, with a Price object of its own, does not hold this up.
        player.Expect(
            () =>
                !game.OpenPurchases()
                    .Exists(open => ReferenceEquals(open.Price, purchase.Price) && open.What == purchase.What),
            $"{purchase} to be bought"
        );
        return purchase;
    }

    /// <summary>What is worth buying now, the most wanted first.</summary>
    private IEnumerable<Purchase> Wanted(List<Purchase> open)
    {
        var goal = QuestGoals.Next(game, open);
        // With no quest, or one to reach a floor, the cheapest room is the goal. If no room is on
        // sale either, goal is null and anything affordable will do.
        if (game.Quests.Current is null or ReachFloorQuest)
            goal = open.Where(purchase => purchase.What == FloorPurchases.Room)
                .MinBy(purchase => purchase.Price.Amount);

        // Any purchase brings prestige, so there is no saving up while that is what is missing.
        var savings =
            goal is null || game.Prestige < goal.Prestige.Required ? double.MaxValue : goal.Price.Amount.ToDouble();
        // For a goal of 1000, a room may cost up to 500 and anything else up to 100. The goal
        // itself is exempt and, as false sorts before true, comes first; the rest follow from the
        // cheapest up.
        return open.Where(game.CanAfford)
            .Where(purchase => purchase == goal || purchase.Price.Amount.ToDouble() <= savings * ShareFor(purchase))
            .OrderBy(purchase => purchase != goal)
            .ThenBy(purchase => purchase.Price.Amount);
    }

    private static double ShareFor(Purchase purchase) =>
        purchase.What == FloorPurchases.Room ? RoomBargainShare : SmallChangeShare;
}
