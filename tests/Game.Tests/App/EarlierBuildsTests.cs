using System.Globalization;
using System.Text.RegularExpressions;
using Definitions.Currencies;
using Engine.Storage;
using Game.App.Profiles;
using Game.App.Screens;
using Game.Simulation.Economy;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.FloorChange;
using Game.Ui.Foundation.Formatting;
using GameLogic.Utils.Serialization;
using IntegerMath;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Playtest.Driving;
using State;

namespace Game.Tests.App;

/// <summary>Saves written by earlier builds, kept as they wrote them, load into today's game and play on.</summary>
public sealed class EarlierBuildsTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "App", "EarlierBuilds");

    /// <summary>
    /// What lists of earlier builds' game data held more than today's, by the paths of the saved members that they
    /// bound, so that the load brings those members within today's lists.
    /// </summary>
    private static readonly Dictionary<string, Regex> LongerListsOfEarlierBuilds = new()
    {
        ["a learning or exam room's seats: six up to 901211a, four since"] = new(
            @"^Floors\.Map\.\w+\.Locations\.(Learning|Exam)Locations\.\w+\.SlotsCount$"
        ),
    };

    public static TheoryData<string> LackingParts => [.. Lacking.Keys];

    /// <summary>
    /// What a save may lack, taken out of an earlier build's that lacks nothing, with the paths of what the load then
    /// adds.
    /// </summary>
    private static Dictionary<string, (Action<JObject> Remove, string[] Added)> Lacking { get; } =
        new()
        {
            ["a floor"] = (profile => Floors(profile).Remove("Floor_3"), ["Floors.Map.Floor_3"]),
            ["a floor's promotion"] = (
                profile => Floor(profile, "Floor_1").Remove("Promotion"),
                ["Floors.Map.Floor_1.Promotion"]
            ),
            ["a record"] = (profile => profile.Remove("Offline"), ["Offline"]),
            ["a room"] = (
                profile => Rooms(profile, "Floor_2", "LearningLocations").Remove("Location_01"),
                ["Floors.Map.Floor_2.Locations.LearningLocations.Location_01"]
            ),
            ["a dormitory's block"] = (
                profile =>
                    (
                        (JArray)Rooms(profile, "Floor_2", "DormitoryLocations")["Dormitory_01"]!["Blocks"]!
                    ).Last!.Remove(),
                ["Floors.Map.Floor_2.Locations.DormitoryLocations.Dormitory_01.Blocks[1]"]
            ),
            ["a canteen's last item"] = (
                profile =>
                    ((JArray)Rooms(profile, "Floor_2", "CanteenLocations")["Canteen_01"]!["Items"]!).Last!.Remove(),
                ["Floors.Map.Floor_2.Locations.CanteenLocations.Canteen_01.Items[9]"]
            ),
            ["a kind of walker's reserve"] = (
                profile => ((JObject)Floor(profile, "Floor_1")["InfectedPedestrians"]!["Reserve"]!).Remove("Manager"),
                ["Floors.Map.Floor_1.InfectedPedestrians.Reserve.Manager"]
            ),
            ["a floor, and the promotion of another"] = (
                profile =>
                {
                    Floors(profile).Remove("Floor_3");
                    Floor(profile, "Floor_2").Remove("Promotion");
                },
                ["Floors.Map.Floor_3", "Floors.Map.Floor_2.Promotion"]
            ),
        };

    public static TheoryData<string> Saves =>
        [.. Directory.GetDirectories(Folder).Select(Path.GetFileName).OfType<string>().Order()];

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_of_an_earlier_build_loads_as_it_was_saved_and_plays_on(string build)
    {
        var saved = new SavedFile(Path.Combine(Folder, build));
        using var game = StartFrom(saved);

        Assert.Equal(saved.State.Floors.Id, game.Floor.Id);
        Assert.Equal(saved.State.Floors.Current.SoftCurrencyState!.Value, game.Soft);
        Assert.Equal(saved.State.Inventory.Items["Currency_Hard"].Value, game.Hard);
        ExpectPlaying(game);
        var loaded = Rooms(game.State);
        foreach (var ((floor, room), (level, seats)) in Rooms(saved.State))
        {
            var def = game.Defs.Floors.Map[floor].Locations;
            var roomDef = def.LearningLocations.Map.GetValueOrDefault(room) ?? def.ExamLocations.Map[room];
            var within = (Math.Min(level, roomDef.Levels.Count - 1), Math.Min(seats, roomDef.Slots.Count));
            Assert.True(within == loaded[(floor, room)], $"{floor} {room}: {loaded[(floor, room)]}, not {within}");
        }

        game.Run(60);
        game.Restart();

        ExpectPlaying(game);
        Assert.Equal(loaded, Rooms(new SavedFile(game.DataDirectory).State));
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_of_an_earlier_build_is_held_and_written_back_whole_but_for_what_the_load_records(string build)
    {
        var saved = new SavedFile(Path.Combine(Folder, build));
        using var game = StartFrom(saved);

        Assert.All(
            game.Get<StateHolderService>().ChangesOnLoad,
            change =>
                Assert.True(
                    LongerListsOfEarlierBuilds.Values.Any(list => list.IsMatch(change.Path)),
                    $"The load changed {change.Path}, which no list that an earlier build held longer bounds: {change.Said}"
                )
        );
        ExpectWhole(game, saved.Values, saved.LastPlayed);
    }

    [Fact]
    public void The_save_of_a_built_floor_of_todays_build_is_held_and_written_back_whole()
    {
        var school = new DamagedSaveTests.SavedSchool();
        using var game = school.Game;
        var saved = JObject.Parse(File.ReadAllText(school.Main));
        var savedAt = game.Clock.GetUtcNow();
        game.Restart();

        Assert.Empty(game.Get<StateHolderService>().ChangesOnLoad);
        Assert.Empty(game.Get<StateHolderService>().AddedOnLoad);
        ExpectWhole(game, saved, savedAt);
    }

    [Fact]
    public void The_save_of_the_build_before_rooms_had_four_seats_holds_more_seats_than_a_room_has_today()
    {
        var saved = new SavedFile(Path.Combine(Folder, "901211a-hour"));
        using var game = TestGame.Start();

        Assert.True(saved.State.Profile.TotalTimeInGameSeconds >= 3600);
        Assert.Contains(
            saved.State.Floors.Map["Floor_1"].Locations.LearningLocations,
            room =>
                room.Value.SlotsCount
                > game.Defs.Floors.Map["Floor_1"].Locations.LearningLocations.Map[room.Key].Slots.Count
        );
    }

    [Fact]
    public void The_save_on_the_second_floor_has_been_played_there()
    {
        var saved = new SavedFile(Path.Combine(Folder, "901211a-floor-2")).State;

        Assert.Equal("Floor_2", saved.Floors.Id);
        Assert.Contains(saved.Floors.Current.Locations.LearningLocations.Values, room => room.LevelIndex > 0);
    }

    /// <summary>
    /// The floors' list shows each floor's saved prestige. Where the load took seats from another floor's rooms, it
    /// shows what that floor has today, which going there shows.
    /// </summary>
    [Theory]
    [InlineData("901211a-hour")]
    [InlineData("901211a-floor-2")]
    public void The_floors_list_shows_the_prestige_that_going_to_a_floor_whose_rooms_the_load_changed_shows(
        string build
    )
    {
        const string Other = "Floor_1";
        var saved = new SavedFile(Path.Combine(Folder, build));
        using var game = StartFrom(saved);
        Assert.NotEqual(Other, game.Floor.Id);
        Assert.Contains(
            game.Get<StateHolderService>().ChangesOnLoad,
            change => IsWithin(change.Path, $"Floors.Map.{Other}.Locations")
        );

        game.Tap(TutorialElements.NextFloorButton);
        var block = game.Views<WidgetFloorBlock>()[game.Defs.CommonSettings.FloorsOrder.IndexOf(Other)];
        Assert.True(block.IsVisited);
        var listed = TestGame.TextsOf(block.Node);
        game.Tap(Other);
        game.RunUntil(() => game.IsLoaded && game.Floor.Id == Other && !game.IsOpen<LevelChangeScreen>());

        var there = ScientificNotation.ShowPrice(game.Prestige);
        Assert.Contains(there, listed);
        Assert.NotEqual(there, ScientificNotation.ShowPrice(saved.State.Floors.Map[Other].LastReachedPrestige));
    }

    /// <summary>
    /// A stream's level counts towards its floor's prestige as the rooms do: where the load brought another floor's
    /// stream within today's game data, the floors' list shows what going there shows.
    /// </summary>
    [Fact]
    public void The_floors_list_shows_the_prestige_that_going_to_a_floor_whose_stream_the_load_changed_shows()
    {
        const string Other = "Floor_1";
        var saved = GameInteger.Zero;
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Floor = "Floor_2",
                State = (state, defs) =>
                {
                    var other = state.Floors.Map[Other];
                    other.HasVisited = true;
                    other.Students.LevelIndex = defs.Floors.Map[Other].Students.Stream.Levels.Count + 5;
                    other.LastReachedPrestige = saved;
                },
            }
        );
        var floor = game.State.Floors.Map[Other];
        var def = game.Defs.Floors.Map[Other];
        Assert.Equal(def.Students.Stream.Levels.Count - 1, floor.Students.LevelIndex);
        var reckoned = FloorPrestige.Of(floor, def);
        Assert.NotEqual(saved, reckoned);
        Assert.Equal(reckoned, floor.LastReachedPrestige);
        Assert.Single(
            Warnings(game),
            said =>
                said.StartsWith(
                    $"{Other}: reckoned again from its rooms, which the load changed, its prestige is {reckoned}"
                )
        );

        game.Tap(TutorialElements.NextFloorButton);
        var block = game.Views<WidgetFloorBlock>()[game.Defs.CommonSettings.FloorsOrder.IndexOf(Other)];
        var listed = TestGame.TextsOf(block.Node);
        game.Tap(Other);
        game.RunUntil(() => game.IsLoaded && game.Floor.Id == Other && !game.IsOpen<LevelChangeScreen>());
        Assert.Contains(ScientificNotation.ShowPrice(game.Prestige), listed);
        Assert.Equal(ScientificNotation.ShowPrice(reckoned), ScientificNotation.ShowPrice(game.Prestige));
    }

    /// <summary>
    /// Each change that the load makes, to a room or to the prestige reckoned from the rooms, is a warning, which the
    /// log file in the data folder keeps beside the save.
    /// </summary>
    [Theory]
    [InlineData("d244e95-hour")]
    [InlineData("901211a-hour")]
    [InlineData("901211a-floor-2")]
    public void What_the_load_changes_is_in_the_log_file(string build)
    {
        var saved = new SavedFile(Path.Combine(Folder, build));
        using var game = StartFrom(saved);
        List<string> changes =
        [
            .. game.Get<StateHolderService>().ChangesOnLoad.Select(change => change.Said).Distinct(),
            .. game
                .State.Floors.Map.Where(floor =>
                    floor.Value.LastReachedPrestige != saved.State.Floors.Map[floor.Key].LastReachedPrestige
                )
                .Select(floor =>
                    $"{floor.Key}: reckoned again from its rooms, which the load changed, its prestige is {floor.Value.LastReachedPrestige},"
                ),
        ];
        game.Host.Dispose();

        Assert.Contains(changes, said => said.Contains("prestige"));
        var lines = Directory.GetFiles(game.DataDirectory, "*.log").SelectMany(File.ReadAllLines).ToList();
        foreach (var said in changes)
        {
            Assert.Single(game.Logged, entry => entry.Message.StartsWith(said) && entry.Type is LogType.Warning);
            Assert.Single(lines, line => line.Contains("[WRN]") && line.Contains(said, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// What a save lacks is added fresh, as a new game has it, and each thing added is a warning, which the log file
    /// keeps beside the save. Nothing else changes.
    /// </summary>
    [Theory]
    [MemberData(nameof(LackingParts))]
    public void What_a_save_lacks_is_added_with_a_warning_for_each_and_the_rest_loads_as_saved(string part)
    {
        var (remove, added) = Lacking[part];
        using var folder = new SaveFolder(Path.Combine(Folder, "a3fc2aa-hour"), remove);
        var saved = new SavedFile(folder.Path);
        using var game = StartFrom(saved);

        Assert.Equal(added.Order(), game.Get<StateHolderService>().AddedOnLoad.Select(change => change.Path).Order());
        Assert.Empty(game.Get<StateHolderService>().ChangesOnLoad);
        string[] said = [.. added.Select(path => SavedStateChange.Added(path).Said)];
        Assert.Equal(said.Order(), Warnings(game).Order());
        ExpectWhole(game, saved.Values, saved.LastPlayed);
        ExpectPlaying(game);

        game.Host.Dispose();
        var lines = Directory.GetFiles(game.DataDirectory, "*.log").SelectMany(File.ReadAllLines).ToList();
        foreach (var line in said)
            Assert.Single(lines, logged => logged.Contains("[WRN]") && logged.EndsWith(line, StringComparison.Ordinal));
    }

    /// <summary>A new game is made whole from the game data, and has no save that the load could have changed.</summary>
    [Fact]
    public void A_first_start_adds_its_floors_without_a_word()
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer);

        Assert.Equal(game.Defs.Floors.Map.Keys.Order(), game.State.Floors.Map.Keys.Order());
        Assert.Empty(game.Get<StateHolderService>().AddedOnLoad);
        Assert.Empty(Warnings(game));
    }

    /// <summary>
    /// A build of another version moves a promotion that an earlier build ran for the whole school to the current
    /// floor, and says so. Where there is none, it says nothing, and only the version that it marks changes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_promotion_of_the_whole_school_moves_to_the_current_floor_with_a_warning(bool isRunning)
    {
        var promotion = new JObject { ["Timer"] = 42.5, ["ActivationAmount"] = 2 };
        using var folder = new SaveFolder(
            Path.Combine(Folder, "a3fc2aa-hour"),
            profile =>
            {
                profile["LastMigrationBundleVersion"] = "0.9.0";
                if (isRunning)
                    profile["Promotions"] = new JObject
                    {
                        ["ActivePromotionId"] = "promotion_weekend",
                        ["Map"] = new JObject { ["promotion_weekend"] = promotion },
                    };
            }
        );
        var saved = new SavedFile(folder.Path);
        using var game = StartFrom(saved);

        Assert.Equal(
            isRunning
                ?
                [
                    "Promotions.ActivePromotionId is promotion_weekend, run for the whole school by an earlier build; it becomes Floors.Map.Floor_1.Promotion",
                ]
                : [],
            Warnings(game)
        );
        var held = JObject.Parse(new SharedSerializer().SerializeString(game.State));
        Assert.Equal("1.0.0", (string?)held["LastMigrationBundleVersion"]);
        List<string> moved = ["LastMigrationBundleVersion"];
        if (isRunning)
        {
            // It runs on there from where it was: its timer has counted down the frames of the loading alone.
            var there = held.SelectToken("Floors.Map.Floor_1.Promotion")!;
            Assert.Equal(2, (int?)there["ActivationAmount"]);
            Assert.InRange((double)there["Timer"]!, 41.5, 42.5);
            Assert.Equal("", (string?)held.SelectToken("Promotions.ActivePromotionId"));
            moved.AddRange(["Promotions.ActivePromotionId", "Floors.Map.Floor_1.Promotion"]);
        }
        ExpectAsSaved(
            ProfileOf(saved.Values),
            held,
            [.. moved.Select(path => new SavedStateChange(path, ""))],
            game.Clock.GetUtcNow() - saved.LastPlayed,
            "held"
        );
        ExpectPlaying(game);
    }

    /// <summary>
    /// The copies of the log on the standard output and error fail on every write, as on a full disk: the load's
    /// warnings, and a save's, stop nothing, and the log file keeps every line.
    /// </summary>
    [Fact]
    public void A_save_whose_load_warns_loads_plays_and_saves_on_when_the_standard_streams_are_full()
    {
        using var full = new StreamWriter(
            new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)
        )
        {
            AutoFlush = true,
        };
        Assert.Throws<IOException>(() => full.WriteLine("A line that the disk has no room for"));
        var saved = new SavedFile(Path.Combine(Folder, "901211a-hour"));
        using var game = StartFrom(saved, Desktop.StandardStreams.LogCopy(() => full, () => full, isVerbose: true));
        var hard = saved.State.Inventory.Items["Currency_Hard"].Value;
        List<string> said = [.. game.Get<StateHolderService>().ChangesOnLoad.Select(change => change.Said)];
        Assert.NotEmpty(said);
        ExpectPlaying(game);
        var loaded = Rooms(game.State);
        Assert.Equal(hard, game.Hard);

        SaveADiamondAndRestart(hard + 1, said);
        // A save that makes the data folder again says so.
        Directory.Delete(game.DataDirectory, recursive: true);
        SaveADiamondAndRestart(hard + 2, ["was made again"]);

        void SaveADiamondAndRestart(GameInteger expectedHard, List<string> logged)
        {
            game.Wallet.Receive(CurrencyIds.Hard, 1);
            game.Run(1);
            game.Restart();
            ExpectPlaying(game);
            Assert.Equal(expectedHard, game.Hard);
            Assert.Equal(loaded, Rooms(game.State));
            ExpectInTheLogFile(game, logged);
        }

        static void ExpectInTheLogFile(TestGame game, List<string> said)
        {
            var lines = Directory
                .GetFiles(game.DataDirectory, "*.log")
                .SelectMany(path =>
                {
                    using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                    return new StreamReader(file).ReadToEnd().Split('\n');
                })
                .ToList();
            Assert.All(said, line => Assert.Contains(lines, logged => logged.Contains(line, StringComparison.Ordinal)));
            Assert.DoesNotContain(lines, line => line.Contains("[ERR]"));
        }
    }

    /// <summary>
    /// The state that the game holds, and the file that it writes back on quitting, are the saved ones in every
    /// member, but for what the load records that it changed and what the time played since then moves.
    /// </summary>
    private static void ExpectWhole(TestGame game, JObject saved, DateTimeOffset savedAt)
    {
        var holder = game.Get<StateHolderService>();
        List<SavedStateChange> changes = [.. holder.ChangesOnLoad, .. holder.AddedOnLoad];
        var profile = ProfileOf(saved);
        var held = JObject.Parse(new SharedSerializer().SerializeString(game.State));
        ExpectAsSaved(profile, held, changes, game.Clock.GetUtcNow() - savedAt, "held");

        game.Restart();
        var written = JObject.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, PreferencesFile.FileName)));
        ExpectAsSaved(profile, ProfileOf(written), changes, game.Clock.GetUtcNow() - savedAt, "written back");

        // Each launch counts itself, and each quit keeps the time of the current floor's last count of income and
        // of its walkers' recovery.
        var floor = (string)profile["Floors"]!["Id"]!;
        string[] times = [$"OfflineIncomeRealTime_{floor}", $"RecoveryRealTime_{floor}"];
        Assert.Equal(
            saved.Properties().Select(value => value.Name).Order(),
            written.Properties().Select(value => value.Name).Order()
        );
        foreach (var (key, value) in saved)
        {
            if (key is ServerlessLocalProfileService.LocalProfileName or "GameLaunchCount" || times.Contains(key))
                continue;
            Assert.True(JToken.DeepEquals(value, written[key]), $"{key} is {written[key]}, not {value}");
        }
        Assert.Equal(Number(saved, "GameLaunchCount") + 2, Number(written, "GameLaunchCount"));
        foreach (var time in times)
            Assert.True(Number(written, time) >= Number(saved, time), $"{time} went back");
    }

    private static void ExpectAsSaved(
        JObject saved,
        JObject loaded,
        IReadOnlyList<SavedStateChange> changes,
        TimeSpan played,
        string what
    )
    {
        var floor = (string)saved["Floors"]!["Id"]!;
        Assert.True(
            JToken.DeepEquals(loaded["Floors"]!["Map"]![floor], loaded["Floors"]!["Current"]),
            $"The current floor {what} is not the one in the map"
        );

        var unexplained = new List<string>();
        foreach (var (path, before, after) in Differences(saved, loaded))
        {
            // The current floor is written twice; its place in the map is compared.
            if (path.StartsWith("Floors.Current", StringComparison.Ordinal))
                continue;
            if (changes.Any(change => IsWithin(path, change.Path)))
                continue;
            if (IsMovedByPlay(path, before, after, floor, played))
                continue;
            // The prestige is reckoned from the rooms and the stream, so it falls with what the load took from them.
            if (
                Regex.Match(path, @"^(Floors\.Map\.\w+)\.LastReachedPrestige\b") is { Success: true } prestige
                && changes.Any(change =>
                    IsWithin(change.Path, prestige.Groups[1].Value + ".Locations")
                    || IsWithin(change.Path, prestige.Groups[1].Value + ".Students")
                )
                && Prestige(loaded, prestige.Groups[1].Value) < Prestige(saved, prestige.Groups[1].Value)
            )
                continue;
            unexplained.Add($"{path}: {before?.ToString(Formatting.None)} -> {after?.ToString(Formatting.None)}");
        }
        Assert.True(
            unexplained.Count == 0,
            $"The state {what} differs from the saved one:\n{string.Join("\n", unexplained)}"
        );
    }

    /// <summary>A floor's prestige as a document holds it; one left out of it is 0.</summary>
    private static GameInteger Prestige(JObject profile, string floor) =>
        profile.SelectToken($"{floor}.LastReachedPrestige") is { } saved
            ? new SharedSerializer().DeserializeString<GameInteger>(saved.ToString(Formatting.None))
            : GameInteger.Zero;

    private static bool IsWithin(string path, string member) =>
        path == member
        || path.StartsWith(member + ".", StringComparison.Ordinal)
        || path.StartsWith(member + "[", StringComparison.Ordinal);

    /// <summary>The play time, and the current floor's gift timer, move by no more than the time played since.</summary>
    private static bool IsMovedByPlay(string path, JToken? before, JToken? after, string floor, TimeSpan played)
    {
        if (
            before?.Type is not (JTokenType.Float or JTokenType.Integer)
            || after?.Type is not (JTokenType.Float or JTokenType.Integer)
        )
            return false;
        var moved = (double)after - (double)before;
        return path switch
        {
            "Profile.TotalTimeInGameSeconds" => moved > 0 && moved <= played.TotalSeconds,
            _ when path == $"Floors.Map.{floor}.CarouselGifts.GiftTimer" => moved < 0 && -moved <= played.TotalSeconds,
            _ => false,
        };
    }

    /// <summary>Each member at which two documents differ, with its value in each; one that a document lacks is null.</summary>
    private static IEnumerable<(string Path, JToken? Saved, JToken? Loaded)> Differences(JToken saved, JToken loaded)
    {
        switch (saved, loaded)
        {
            case (JObject a, JObject b):
                var names = a.Properties()
                    .Select(member => member.Name)
                    .Union(b.Properties().Select(member => member.Name));
                foreach (var name in names)
                {
                    if (a[name] is not { } x || b[name] is not { } y)
                        yield return ((a[name] ?? b[name])!.Path, a[name], b[name]);
                    else
                        foreach (var difference in Differences(x, y))
                            yield return difference;
                }
                break;
            case (JArray a, JArray b):
                foreach (var (x, y) in a.Zip(b))
                foreach (var difference in Differences(x, y))
                    yield return difference;
                // What one list holds past the other's end, entry by entry.
                foreach (var extra in a.Skip(b.Count))
                    yield return (extra.Path, extra, null);
                foreach (var extra in b.Skip(a.Count))
                    yield return (extra.Path, null, extra);
                break;
            default:
                if (!JToken.DeepEquals(saved, loaded))
                    yield return (loaded.Path, saved, loaded);
                break;
        }
    }

    /// <summary>The warnings that the game logged, the storage layer's and the load's among them.</summary>
    private static List<string> Warnings(TestGame game) =>
        [.. game.Logged.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message)];

    private static JObject Floors(JObject profile) => (JObject)profile["Floors"]!["Map"]!;

    private static JObject Floor(JObject profile, string floor) => (JObject)Floors(profile)[floor]!;

    private static JObject Rooms(JObject profile, string floor, string kind) =>
        (JObject)Floor(profile, floor)["Locations"]![kind]!;

    private static JObject ProfileOf(JObject file) =>
        JObject.Parse((string)file[ServerlessLocalProfileService.LocalProfileName]!);

    private static long Number(JObject file, string key) =>
        long.Parse((string)file[key]!, CultureInfo.InvariantCulture);

    /// <summary>Starts where the save was left: loading then brings no time away.</summary>
    private static TestGame StartFrom(SavedFile saved, Action<LogEntry>? onLog = null) =>
        TestGame.Start(
            TestGameOptions.NewPlayer with
            {
                SaveFolder = saved.Folder,
                Now = saved.LastPlayed,
                OnLog = onLog,
            }
        );

    private static void ExpectPlaying(TestGame game)
    {
        game.Run(1);
        Assert.False(game.IsOpen<DialogSystemError>());
        Assert.Empty(Directory.GetFileSystemEntries(game.DataDirectory, "*.unreadable*"));
    }

    /// <summary>The level and seats of every learning and exam room, by floor.</summary>
    private static Dictionary<(string Floor, string Room), (int Level, int Seats)> Rooms(UserState state) =>
        state
            .Floors.Map.SelectMany(floor =>
                floor
                    .Value.Locations.LearningLocations.Concat(floor.Value.Locations.ExamLocations)
                    .Select(room => ((floor.Key, room.Key), (room.Value.LevelIndex, room.Value.SlotsCount)))
            )
            .ToDictionary();

    /// <summary>A folder of its own with a copy of a save, its profile edited.</summary>
    private sealed class SaveFolder : IDisposable
    {
        public SaveFolder(string from, Action<JObject> edit)
        {
            var values = Parse(File.ReadAllText(System.IO.Path.Combine(from, PreferencesFile.FileName)));
            var profile = Parse((string)values[ServerlessLocalProfileService.LocalProfileName]!);
            edit(profile);
            values[ServerlessLocalProfileService.LocalProfileName] = profile.ToString(Formatting.None);
            File.WriteAllText(System.IO.Path.Combine(Path, PreferencesFile.FileName), values.ToString());
        }

        public string Path { get; } = Directory.CreateTempSubdirectory("tarnwick-save-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);

        // Dates are written back as they were read, to the last digit.
        private static JObject Parse(string json) =>
            JObject.Load(new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None });
    }

    private sealed class SavedFile(string folder)
    {
        private readonly JObject _values = JObject.Parse(
            File.ReadAllText(Path.Combine(folder, PreferencesFile.FileName))
        );

        public string Folder => folder;

        public JObject Values => (JObject)_values.DeepClone();

        public UserState State =>
            new SharedSerializer().DeserializeString<UserState>(
                (string)_values[ServerlessLocalProfileService.LocalProfileName]!
            )!;

        /// <summary>When the current floor's income was last counted: loading then brings no time away.</summary>
        public DateTimeOffset LastPlayed =>
            new(
                long.Parse((string)_values[$"OfflineIncomeRealTime_{State.Floors.Id}"]!, CultureInfo.InvariantCulture),
                TimeSpan.Zero
            );
    }
}
