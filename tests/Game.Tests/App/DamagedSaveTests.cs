using System.Text.Json;
using Engine.Storage;
using Game.App.Lifecycle;
using Game.App.Profiles;
using Game.App.Screens;
using Newtonsoft.Json.Linq;
using Playtest.Driving;

namespace Game.Tests.App;

/// <summary>What becomes of a saved game that is damaged, unreadable, or reads but cannot be played.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Profile = ServerlessLocalProfileService.LocalProfileName;
    private const string KeptCopyNotice = "The game goes on from the last good copy. Set aside, not deleted:";
    private const string AfreshNotice = "No good copy was left, so the game starts afresh. Set aside, not deleted:";

    private readonly SavedSchool _school = new();

    public static TheoryData<string> UnplayableProfiles => [.. UnplayableEdits.Keys];

    public static TheoryData<string> IncompleteProfiles => [.. IncompleteEdits.Keys];

    private static Dictionary<string, Action<JObject, SavedSchool>> UnplayableEdits { get; } =
        new()
        {
            ["a negative exponent"] = (profile, _) => Hard(profile)["Exp"] = -1,
            ["an exponent of a million"] = (profile, _) => Hard(profile)["Exp"] = 1_000_000,
            ["a season past the end of time"] = (profile, _) =>
                profile["SeasonPass"]!["Scheduler"]!["CurrentSeasonIndex"] = int.MaxValue,
            ["a floor that the game lacks"] = (profile, _) => profile["Floors"]!["Id"] = "Roof",
        };

    private static Dictionary<string, Action<JObject, SavedSchool>> IncompleteEdits { get; } =
        new()
        {
            ["a room"] = (profile, school) =>
                school.Floor(profile)["Locations"]!["LearningLocations"]![school.RoomId]!.Parent!.Remove(),
            ["a floor's rooms"] = (profile, school) => school.Floor(profile)["Locations"]!.Parent!.Remove(),
            ["a dormitory's blocks"] = (profile, school) =>
                ((JObject)school.Floor(profile)["Locations"]!["DormitoryLocations"]!.First!.First!).Remove("Blocks"),
            ["the season pass"] = (profile, _) => profile.Remove("SeasonPass"),
        };

    public void Dispose() => _school.Game.Dispose();

    [Theory]
    [MemberData(nameof(UnplayableProfiles))]
    public void A_save_that_reads_but_cannot_be_played_gives_way_to_its_last_good_copy(string damage)
    {
        _school.EditProfile(profile => UnplayableEdits[damage](profile, _school));
        _school.RelaunchAndExpectTheKeptCopy();
    }

    [Fact]
    public void A_file_without_a_profile_gives_way_to_a_last_good_copy_with_one()
    {
        _school.Edit(values => values.Remove(Profile));
        _school.RelaunchAndExpectTheKeptCopy();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_main_file_that_cannot_be_read_gives_way_to_its_last_good_copy(bool tooLarge)
    {
        // Running as root reads any file whatever its mode; a folder in its place is refused the same way.
        if (tooLarge)
        {
            using var file = File.OpenWrite(_school.Main);
            file.SetLength(int.MaxValue + 1L);
        }
        else
        {
            File.Delete(_school.Main);
            Directory.CreateDirectory(_school.Main);
        }

        _school.Game.Restart();

        _school.ExpectNotice(KeptCopyNotice, _school.Main + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
    }

    [Theory]
    [MemberData(nameof(IncompleteProfiles))]
    public void A_save_that_lacks_parts_is_completed_from_the_game_data(string part)
    {
        _school.EditProfile(profile => IncompleteEdits[part](profile, _school));
        _school.Game.Restart();

        _school.ExpectNoNotice();
        Assert.Equal(7, _school.Game.Hard);
        var defs = _school.Game.Floor.Def.Locations;
        var rooms = _school.Game.Floor.State.Locations;
        Assert.Equal(defs.LearningLocations.Map.Keys.Order(), rooms.LearningLocations.Keys.Order());
        Assert.Equal(part is not ("a room" or "a floor's rooms"), rooms.LearningLocations[_school.RoomId].IsObtained);
        Assert.Equal(
            defs.DormitoryLocations.Map.Values.Select(dormitory => dormitory.Blocks.Count),
            rooms.DormitoryLocations.Values.Select(dormitory => dormitory.Blocks.Count)
        );
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        _school.Game.Restart();
        Assert.Equal(7, _school.Game.Hard);
    }

    [Fact]
    public void A_number_where_a_text_is_kept_reads_as_its_text()
    {
        _school.Edit(values => values["GameLaunchCount"] = 41);
        _school.Game.Restart();

        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
        Assert.Equal(42, Preferences.GetInt("GameLaunchCount"));
    }

    [Fact]
    public void A_value_too_long_to_write_makes_every_save_fail_and_none_crash()
    {
        // Written by hand: no JSON writer takes so long a value.
        File.WriteAllText(
            _school.Main,
            $"{{\"Scribble\": \"{new string('x', 200_000_000)}\",{File.ReadAllText(_school.Main)[1..]}"
        );
        var main = File.ReadAllBytes(_school.Main);
        _school.Game.Restart();

        _school.ExpectTheBuiltSchool();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.Contains("Cannot save", _school.Game.Texts<DialogSystemError>());
        _school.Game.Host.Dispose();

        Assert.Equal(main, File.ReadAllBytes(_school.Main));
        Assert.False(File.Exists(_school.Main + PreferencesFile.ScratchSuffix));
    }

    [Fact]
    public void Half_a_write_left_by_a_kill_is_removed_at_the_next_start()
    {
        File.WriteAllText(_school.Main + PreferencesFile.ScratchSuffix, "{ \"Prof");
        _school.Game.Restart();

        Assert.False(File.Exists(_school.Main + PreferencesFile.ScratchSuffix));
        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_afresh_and_names_every_file_set_aside()
    {
        File.WriteAllText(_school.Main, "{ \"Prof");
        File.WriteAllText(_school.KeptCopy, "[]");
        _school.Game.Restart();

        _school.ExpectNotice(AfreshNotice, _school.Main + ".unreadable-1", _school.KeptCopy + ".unreadable-1");
        Assert.Equal(0, _school.Game.Hard);
    }

    [Theory]
    [InlineData("{\"Floors\": {\"Id\": \"Floo")]
    [InlineData("{\"Somebody\": \"else's file\"}")]
    [InlineData(null)]
    public void A_profile_that_neither_copy_can_play_ends_in_the_dialog_and_both_files_stay_as_they_were(string? saved)
    {
        if (saved is null)
            _school.EditProfile(profile => profile["Floors"]!["Id"] = "Roof");
        else
            _school.Edit(values => values[Profile] = saved);
        File.Copy(_school.Main, _school.KeptCopy, overwrite: true);
        var before = _school.ReadBoth();
        _school.Game.Relaunch();
        _school.Game.Run(3);

        var texts = _school.Game.Texts<DialogSystemError>();
        Assert.Contains(texts, text => text.Contains("cannot be loaded") && text.EndsWith(_school.KeptCopy));
        Assert.Contains(texts, text => text.Contains(_school.Main + "\n"));
        _school.Game.Back();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.True(_school.Game.IsOpen<ScreenLoader>());

        var first = _school.Game.View<DialogSystemError>();
        _school.Game.TapText("Restart");
        _school.Game.RunUntil(() => first.IsDestroyed);
        Assert.NotSame(first, _school.Game.View<DialogSystemError>());

        _school.Game.Host.Dispose();
        Assert.Equal(before, _school.ReadBoth());
    }

    private static JToken Hard(JObject profile) => profile["Inventory"]!["Items"]!["Currency_Hard"]!["Value"]!;

    /// <summary>A first floor built and played, saved twice, so that the file and its last good copy both hold it.</summary>
    internal sealed class SavedSchool
    {
        public SavedSchool()
        {
            Game = TestGame.Start(
                new TestGameOptions
                {
                    AllowErrors = true,
                    Hard = 7,
                    State = BuiltSchool.AsPlayed(),
                }
            );
            FloorId = Game.Floor.Id;
            var learning = Game.Floor.State.Locations.LearningLocations;
            (RoomId, RoomLevel) = learning
                .Where(room => room.Value.LevelIndex > 0)
                .Select(room => (room.Key, room.Value.LevelIndex))
                .Last();
            Game.Restart();
            Game.Host.Dispose();
        }

        public TestGame Game { get; }
        public string FloorId { get; }
        public string RoomId { get; }
        public int RoomLevel { get; }
        public string Main => Path.Combine(Game.DataDirectory, PreferencesFile.FileName);
        public string KeptCopy => Main + PreferencesFile.KeptCopySuffix;

        public JToken Floor(JObject profile) => profile["Floors"]!["Map"]![FloorId]!;

        public JToken Room(JObject profile) => Floor(profile)["Locations"]!["LearningLocations"]![RoomId]!;

        /// <summary>Rewrites the file as a hand would, and returns its new bytes.</summary>
        public byte[] Edit(Action<Dictionary<string, object>> edit)
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllBytes(Main))!;
            edit(values);
            File.WriteAllBytes(Main, JsonSerializer.SerializeToUtf8Bytes(values));
            return File.ReadAllBytes(Main);
        }

        public byte[] EditProfile(Action<JObject> edit) =>
            Edit(values =>
            {
                var profile = JObject.Parse(values[Profile].ToString()!);
                edit(profile);
                values[Profile] = profile.ToString();
            });

        public List<byte[]> ReadBoth() => [File.ReadAllBytes(Main), File.ReadAllBytes(KeptCopy)];

        public void RelaunchAndExpectTheKeptCopy()
        {
            var (damaged, kept) = (File.ReadAllBytes(Main), File.ReadAllBytes(KeptCopy));
            Game.Restart();

            ExpectNotice(KeptCopyNotice, Main + ".unreadable-1");
            Assert.Equal(damaged, File.ReadAllBytes(Main + ".unreadable-1"));
            Assert.Equal(kept, File.ReadAllBytes(KeptCopy));
            ExpectTheBuiltSchool();

            // What loaded is what the game saves from now on.
            Game.Run(ApplicationStateHandler.SaveInterval + 1);
            Game.Restart();
            Assert.False(Game.IsOpen<DialogSystemError>());
            ExpectTheBuiltSchool();
        }

        public void ExpectNotice(string saying, params string[] setAside)
        {
            Game.RunUntil(() => Game.IsOpen<DialogSystemError>());
            var text = Assert.Single(Game.Texts<DialogSystemError>(), text => text.StartsWith(saying));
            Assert.Equal([saying, .. setAside], text.Split('\n'));
            Assert.Contains("Damaged save", Game.Texts<DialogSystemError>());
            Game.TapText("OK");
            Game.Run(1);
            Assert.False(Game.IsOpen<DialogSystemError>());
        }

        /// <summary>The game loaded the file itself: nothing was set aside, and nothing is said.</summary>
        public void ExpectNoNotice()
        {
            Game.Run(1);
            Assert.False(Game.IsOpen<DialogSystemError>());
            Assert.Empty(Directory.GetFileSystemEntries(Game.DataDirectory, "*.unreadable*"));
        }

        public void ExpectTheBuiltSchool()
        {
            Assert.Equal(7, Game.Hard);
            Assert.Equal(RoomLevel, Game.Floor.State.Locations.LearningLocations[RoomId].LevelIndex);
        }
    }
}
