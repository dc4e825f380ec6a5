using System.Globalization;
using Engine.Storage;
using Game.App.Profiles;
using Game.App.Screens;
using GameLogic.Utils.Serialization;
using Newtonsoft.Json.Linq;
using Playtest.Driving;
using State;

namespace Game.Tests.App;

/// <summary>Saves written by earlier builds, kept as they wrote them, load into today's game and play on.</summary>
public sealed class EarlierBuildsTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "App", "EarlierBuilds");

    public static TheoryData<string> Saves =>
        [.. Directory.GetDirectories(Folder).Select(Path.GetFileName).OfType<string>().Order()];

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_of_an_earlier_build_loads_as_it_was_saved_and_plays_on(string build)
    {
        var saved = new SavedFile(Path.Combine(Folder, build));
        using var game = TestGame.Start(
            TestGameOptions.NewPlayer with
            {
                SaveFolder = saved.Folder,
                Now = saved.LastPlayed,
            }
        );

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

    private sealed class SavedFile(string folder)
    {
        private readonly JObject _values = JObject.Parse(
            File.ReadAllText(Path.Combine(folder, PreferencesFile.FileName))
        );

        public string Folder => folder;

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
