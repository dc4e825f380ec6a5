/*
 * Builds the options for a test game of a given SaveAge. Create draws the settings that all ages
 * share and stops there for a new save; for the others it adds money and a State callback, which
 * shapes the saved state through PlayToTheMiddle or PlayOn. Both end in BuildInPart and HireSome,
 * which work on the floor that state.Floors.Id names. The callback draws from the same Random as
 * Create, so adding or reordering a draw changes the save that a seed gives.
 */
using Definitions;
using State;

namespace Playtest.Monkeying;

internal static class RandomSaves
{
    private const int DaysInYear = 365;

    private static readonly int[] Riches = [0, 30, 1000, 100_000];
    private static readonly int[] UtcOffsets = [-11, -5, 0, 3, 13];

    public static TestGameOptions Create(SaveAge age, Random random)
    {
        var offset = TimeSpan.FromHours(random.Pick(UtcOffsets));
        var options = TestGameOptions.NewPlayer with
        {
            Seed = random.Next(),
            Language = random.OneIn(4) ? "Russian" : "English",
            SendAnalytics = random.OneIn(2),
            Now = TestGameOptions.NewPlayer.Now.AddDays(random.Between(0, DaysInYear)),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("Monkey", offset, null, null),
            WaitUntilLoaded = false,
        };
        if (age == SaveAge.New)
            return options;

        return options with
        {
            Tutorials = false,
            Crowd = true,
            Hard = random.Pick(Riches),
            ManagerCurrency = random.Pick(Riches),
            State = (state, defs) =>
            {
                if (age == SaveAge.Middle)
                    PlayToTheMiddle(state, defs, random);
                else
                    PlayOn(state, defs, random);
            },
        };
    }

    private static void PlayToTheMiddle(UserState state, DefinitionsHolder defs, Random random)
    {
        // With 5 lines the draw gives 1 to 4, so a line of index 0 keeps its save point and at
        // least the lines from index 4 on lose theirs.
        var lines = defs.HardTutorials.Lines;
        var firstUnplayed = random.Next(1, lines.Count);
        foreach (var line in lines.Keys.Where(line => lines[line].LineIndex >= firstUnplayed))
            state.Tutorials.LineSavePoints.Remove(line);
        BuildInPart(state, defs, random);
        HireSome(state, defs, random);
    }

    private static void PlayOn(UserState state, DefinitionsHolder defs, Random random)
    {
        var floors = defs.CommonSettings.FloorsOrder;
        // Takes between one floor and all of them, in playing order.
        foreach (var id in floors.Take(random.Next(floors.Count) + 1))
        {
            // Whole is given no floor id, so it has to run before the Id moves on: each pass
            // completes the floor reached so far, and the last one taken is left to BuildInPart.
            BuiltSchool.Whole(state, defs);
            (state.Floors.Id, state.Floors.Map[id].HasVisited) = (id, true);
            state.Floors.Current.SoftCurrencyState ??= new() { Value = defs.Floors.Map[id].InitialSoftCurrencyAmount };
        }

        BuildInPart(state, defs, random);
        HireSome(state, defs, random);
    }

    private static void BuildInPart(UserState state, DefinitionsHolder defs, Random random)
    {
        var floor = defs.Floors.Map[state.Floors.Id];
        var (route, quests) = (floor.Locations.Route.LocationsOrder, floor.Quests.Items);
        var last = random.Next(1, route.Count);
        if (!state.Floors.Current.Locations.MissionLocations.Values.All(room => room.IsObtained))
            BuiltSchool.UpTo(route[last].LocationId, random.NextDouble())(state, defs);
        // The quest keeps pace with the building. With 40 quests, 10 stops and last = 4, the bound
        // is 40 * 5 / 10 = 20, so the index is 0 to 19.
        state.Floors.Current.Quests.CurrentQuestIndex = random.Next(quests.Count * (last + 1) / route.Count);
    }

    private static void HireSome(UserState state, DefinitionsHolder defs, Random random)
    {
        const int MostCards = 200;

        foreach (var id in defs.Managers.Map.Keys.Where(_ => random.OneIn(2)))
            state.Managers.Map[id] = new() { Unlocked = true, CardsCount = random.Next(MostCards) };
    }
}
