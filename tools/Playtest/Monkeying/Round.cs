/*
 * Plays one saved game with random input and throws at the first thing that goes wrong. Play
 * starts a game from RandomSaves, then loops: the monkey acts, the open views are noted, the
 * balances are checked, and now and then money is granted, the interface painted or the way back
 * looked for. The one Random is shared by the save, the monkey and these extras, so a round
 * repeats from its seed and number alone as long as the order of draws is kept. The journal
 * collects what was done, and Describe prints it once Play has thrown.
 */
using Definitions.Currencies;
using Definitions.Locations.Types.Headquarters;
using Desktop;
using IntegerMath;

namespace Playtest.Monkeying;

/// <summary>One saved game under the monkey's hands, checked after every input.</summary>
internal sealed class Round(int seed, int number, ViewCoverage views)
{
    private const int MeanInputsBetweenEscapes = 150;
    private const int MeanInputsBetweenWindfalls = 100;
    private const int MeanInputsBetweenPaintings = 100;
    private const int FewManagers = 3;
    /// <summary>
    /// Keeps the rounds of neighbouring seeds apart: seed 1, round 2 gives 100,005, while seed 2
    /// starts at 200,006. Only round numbers of 100,003 and more would run into the next seed.
    /// </summary>
    private const int SeedsApart = 100_003;

    private readonly Random _random = new(unchecked(seed * SeedsApart + number));
    private readonly Journal _journal = new();

    public int Inputs { get; private set; }

    /// <summary>
    /// The ages take turns by round number: 0 is New, 1 Middle, 2 Late, 3 New again.
    /// </summary>
    private SaveAge Age => Enum.GetValues<SaveAge>()[number % Enum.GetValues<SaveAge>().Length];

    public void Play(int inputs)
    {
        using var game = TestGame.Start(RandomSaves.Create(Age, _random));
        // The heaps are tidied after each load, as the window does, or the memory figures would be the tool's own.
        var loadingEnd = new LoadingEnd();
        game.Stepped += () => loadingEnd.HasJustCome();
        loadingEnd.HasJustCome();
        var sight = new Sight(game, _random);
        var monkey = new Monkey(game, sight, _random, _journal);
        var wayBack = new WayBack(game, sight, _random, _journal);
        while (Inputs < inputs)
        {
            // Counted before the act, so that an input that throws is included in the number
            // Describe gives for the repeat.
            Inputs++;
            monkey.Act();
            views.Note(sight.OpenViews());
            if (game.IsLoaded)
                CheckBalances(game);
            // Loading is asked about again at each step, because the input may have started a
            // load. No number is drawn while the game is loading.
            if (game.IsLoaded && _random.OneIn(MeanInputsBetweenWindfalls))
                GrantWindfall(game);
            if (_random.OneIn(MeanInputsBetweenPaintings))
                _ = Painting.PaintAll();
            // The last input is also followed by the search, so a round cannot end in an unnoticed
            // lockout. The draw stands first, so a repeat cut short at this input uses up the same
            // numbers.
            if (_random.OneIn(MeanInputsBetweenEscapes) || Inputs == inputs)
            {
                wayBack.Find();
                if (Age == SaveAge.Late && _random.OneIn(2))
                    MoveEventsOn(game);
            }
        }
    }

    /// <summary>
    /// Failures found by the checks print their message and inner exception, others print in full.
    /// The repeat asks for at least one input, since with 0 MonkeyVerb would start no round at all.
    /// </summary>
    public string Describe(Exception failure) =>
        $"""
            == {Age} save, input {Inputs}. The last inputs:
            {_journal}
            {(failure is GameFailure or Lockout ? $"{failure.Message} {failure.InnerException}" : failure)}
            To repeat: monkey --seed {seed} --round {number} --inputs {Math.Max(1, Inputs)}

            """;

    private static void CheckBalances(TestGame game)
    {
        foreach (var (currency, item) in game.State.Inventory.Items)
            Check(currency, item.Value);
        foreach (var (id, manager) in game.State.Managers.Map)
            Check(id, manager.CardsCount);

        static void Check(string what, GameInteger amount)
        {
            if (amount < 0)
                throw new GameFailure($"The balance of {what} is negative: {amount}");
        }
    }

    /// <summary>Brings on what takes a long wait or many right taps in a row, for the monkey to meddle with.</summary>
    private void MoveEventsOn(TestGame game)
    {
        // A room that is owned, has no mission begun and has nobody in any slot; null if there is
        // none, and then only the gift moves on.
        var idleRoom = game.Rooms.Missions.Map.Values.FirstOrDefault(room =>
            room is { IsObtained: true, State.Status: MissionStatus.NotStarted }
            && room.ManagerSlots.TrueForAll(slot => slot.Manager is null)
        );
        if (idleRoom is not null && game.Managers.Map.Values.Count(manager => manager.HasLocation) < FewManagers)
        {
            // Noted before the calls, so that the journal names this step if one of them throws.
            _journal.Add($"(a mission leaves {idleRoom.LocationId})");
            game.StaffMissionRoom(idleRoom.LocationId);
            idleRoom.StartMission();
        }

        _journal.Add("(the gift across the road moves on)");
        game.EndGiftPhase();
    }

    /// <summary>Stands for the minutes of earning that the monkey has no patience for.</summary>
    private void GrantWindfall(TestGame game)
    {
        // The sum equals the price of something now on sale, which keeps windfalls in scale with
        // the progress of the save.
        var prices = game.OpenPurchases().Select(purchase => purchase.Price.Amount).Order().ToList();
        if (prices.Count == 0)
            return;

        var amount = _random.Pick(prices);
        _journal.Add($"(a windfall of {amount})");
        game.Wallet.Receive(CurrencyIds.Soft, amount);
    }
}
