/*
 * Plays one data folder through repeated kills and judges what each leaves behind. PlayUntilKilled
 * has Victim run the game in another process and kill it, then loads a copy of the save in this
 * process and compares its play time with what the victim last reported and with what the save
 * before it held. The folder itself carries over to the next kill, so damage can build up, and
 * Dispose deletes it.
 */
using AppSystems.Localization;
using Engine.Storage;
using Game.App.Profiles;
using Game.App.Screens;
using GameLogic.Utils.Serialization;
using State;

namespace Playtest.Kills;

/// <summary>One data folder, played on from kill to kill.</summary>
internal sealed class UnluckyPlayer : IDisposable
{
    private const double MostSecondsLost = 15;
    private const double LongestLifeSeconds = 40;
    private const double LongestShortLifeSeconds = 8;

    /// <summary>A process can hold only one game.</summary>
    private static readonly Lock OneGame = new();

    private readonly string _folder = Directory.CreateTempSubdirectory("tarnwick-").FullName;
    private readonly Random _random;
    /// <summary>
    /// The play time in the last save that loaded, below which the next must not fall. It starts at
    /// zero even for a player given a built school.
    /// </summary>
    private double _savedSeconds;

    public UnluckyPlayer(Random random, bool isNew)
    {
        _random = random;
        if (isNew)
            return;

        lock (OneGame)
        {
            using var game = TestGame.Start(
                new TestGameOptions { State = BuiltSchool.Whole, Now = DateTimeOffset.Now }
            );
            // Copied while the game still exists, because disposing it deletes its data folder.
            GamePreparation.CopySave(game.DataDirectory, _folder);
        }
    }

    private string SavePath => Path.Combine(_folder, PreferencesFile.FileName);

    public Kill PlayUntilKilled()
    {
        var (isBusy, isAtStart) = (_random.OneIn(2), _random.OneIn(10));
        // Busy lives and those counted from the process start are short, up to 8 seconds against
        // 40, so a draw of 0.5 gives 4 seconds or 20.
        var life = _random.NextDouble() * (isBusy || isAtStart ? LongestShortLifeSeconds : LongestLifeSeconds);
        // This stands outside the try: a victim that fails to start, or ends by itself, stops the
        // run instead of counting as a fault of the save.
        var playedSeconds = Victim.RunAndKill(_folder, isBusy, waitsForPlay: !isAtStart, TimeSpan.FromSeconds(life));

        // A scratch file counts as a save cut short only if the victim reported play.
        var scratch = new FileInfo(SavePath + PreferencesFile.ScratchSuffix);
        var kill = new Kill(playedSeconds is not null, playedSeconds is not null && scratch.Exists, 0, null);
        try
        {
            // The tuple is evaluated from left to right, so the old figure is read before the new
            // one replaces it. If loading throws, the old one stays as the baseline for the next
            // kill.
            var (before, now) = (_savedSeconds, _savedSeconds = LoadSave(kill.WasSaving));
            // Without a report the save should still hold what it held before. If 100 seconds were
            // reported and the save holds 88, the 12 lost are within the limit; at 84 the 16 lost
            // are a fault.
            var lost = Math.Max(0, (playedSeconds ?? before) - now);
            return kill with
            {
                SecondsLost = lost,
                Fault =
                    now < before ? $"The save went back from {before:F2} s of play to {now:F2}"
                    : lost > MostSecondsLost ? $"{lost:F2} s of play were lost"
                    : null,
            };
        }
        catch (GameFailure failure)
        {
            return kill with { Fault = $"The save does not load: {failure.Message}" };
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Plays a copy of the save for a moment. Returns the play time that it held. Any notice is a fault, but the one
    /// that names the save which a write cut off after its flush displaces.
    /// </summary>
    private double LoadSave(bool wasSaving)
    {
        lock (OneGame)
        {
            // Filled in by BeforeStart, once the save is copied and the host exists but before the
            // game starts and can add play time of its own.
            var seconds = 0.0;
            using var game = TestGame.Start(
                TestGameOptions.NewPlayer with
                {
                    SaveFolder = _folder,
                    Now = DateTimeOffset.Now,
                    BeforeStart = () => seconds = SavedProfile()?.Profile.TotalTimeInGameSeconds ?? 0,
                }
            );
            // Gives an error dialog a second of game time to open; without one the save counts as
            // sound.
            game.Run(1);
            if (!game.IsOpen<DialogSystemError>())
                return seconds;
            var texts = game.Texts<DialogSystemError>().ToList();
            var displaced = game.Get<LocalizationService>().GetLabel("System_SaveOlder_Desc");
            // The game plays a copy of the folder, where it sets the displaced save aside.
            var aside = Path.Combine(game.DataDirectory, PreferencesFile.FileName) + ".unreadable-";
            return wasSaving && texts.Any(text => text.StartsWith($"{displaced}\n{aside}"))
                ? seconds
                : throw new GameFailure(string.Join(' ', texts));
        }
    }

    /// <summary>
    /// Reads the preferences of the host that is current, so it is called only from BeforeStart,
    /// with OneGame held.
    /// </summary>
    private static UserState? SavedProfile() =>
        new SharedSerializer().DeserializeString<UserState>(
            Preferences.GetString(ServerlessLocalProfileService.LocalProfileName)
        );
}
