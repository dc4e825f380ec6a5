using System.Runtime.CompilerServices;
using Definitions;
using Definitions.Currencies;
using Engine.Input;
using Engine.Services;
using Engine.Services.Tracking;
using Engine.Storage;
using Game.App;
using Game.App.Loading;
using Game.App.Profiles;
using Game.App.Restarts;
using Game.Progression.Wallet;
using Game.Ui.Foundation.Layers;
using IntegerMath;
using Microsoft.Extensions.Time.Testing;
using State;

namespace Playtest.Driving;

/// <summary>
/// The real game without a display, on a manual clock, a seeded random source and a data folder of its own. Whatever
/// the game logs as an error is thrown as a <see cref="GameFailure"/> at the end of that frame.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float DefaultFrameSeconds = 1 / 60f;

    private const int KeptLogEntries = 2000;

    private readonly List<LogEntry> _errors = [];
    private readonly Queue<LogEntry> _log = new();
    private int _errorsSeen;

    private TestGame(TestGameOptions options)
    {
        Options = options;
        Hand = new ScriptedHand(Step);
    }

    public event Action? Stepped;

    /// <summary>Raised before every frame, whichever method runs it.</summary>
    public event Action? Stepping;

    public TestGameOptions Options { get; private set; }
    public Host Host { get; private set; } = null!;
    public FakeTimeProvider Clock { get; private set; } = null!;
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("tarnwick-").FullName;

    /// <summary>Longer frames, up to <see cref="Host.MaxFrameSeconds"/>, get through long waits sooner.</summary>
    public float FrameSeconds { get; set; } = DefaultFrameSeconds;

    public bool AllowErrors { get; set; }
    public IReadOnlyList<LogEntry> Errors => _errors;

    /// <summary>The latest entries of every level.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Needs <see cref="TestGameOptions.SendAnalytics"/>. Values are in their text form.</summary>
    public IReadOnlyCollection<TrackedEvent> Analytics => Platform.Attribution.Events.Received;

    public bool IsLoaded => GameApplication.IsPlayable;

    public UserState State => Get<StateHolderService>().State;

    /// <summary>Shared between games: change it only through <see cref="TestGameOptions.Definitions"/>.</summary>
    public DefinitionsHolder Defs => Get<DefinitionsHolderService>().Defs;
    public FloorService Floor => Get<FloorService>();
    public InventoryController Wallet => Get<InventoryController>();
    public GameInteger Soft => Wallet.Get(CurrencyIds.Soft);
    public GameInteger Hard => Wallet.Get(CurrencyIds.Hard);

    public static TestGame Start(
        GameInteger? soft = null,
        GameInteger? hard = null,
        Action<UserState, DefinitionsHolder>? state = null
    ) =>
        Start(
            new TestGameOptions
            {
                Soft = soft,
                Hard = hard,
                State = state,
            }
        );

    public static TestGame Start(TestGameOptions options)
    {
        var game = new TestGame(options);
        try
        {
            game.LaunchAfresh();
            return game;
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    /// <summary>A service or a controller.</summary>
    public T Get<T>()
        where T : class => DependencyScope.Game.Resolve<T>();

    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Stepping?.Invoke();
        Host.Step(FrameSeconds);
        ThrowNewErrors();
        Stepped?.Invoke();
    }

    public void Run(double seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
            Step();
    }

    public void RunUntil(
        Func<bool> condition,
        double timeoutSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string? what = null
    )
    {
        if (!TryRunUntil(condition, timeoutSeconds))
            throw new GameFailure($"Waited {timeoutSeconds} s in vain for {what}");
    }

    public bool TryRunUntil(Func<bool> condition, double timeoutSeconds)
    {
        for (var frames = FramesIn(timeoutSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Runs through the loading of a start, a soft restart or a floor change.</summary>
    public void RunUntilLoaded() => RunUntil(() => IsLoaded, what: "the game to load");

    /// <summary>Moves the date and time of day, either way, without running a frame.</summary>
    public void JumpClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Leaves the game in the background for a while, and comes back.</summary>
    public void StayAway(TimeSpan time)
    {
        Pause();
        JumpClock(time);
        Resume();
        Step();
    }

    /// <summary>Quits, and starts again from what is on disk. Services and controllers are new afterwards.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        Relaunch(closedFor);
        AwaitLoading();
    }

    /// <summary>The same, but returns before the first frame.</summary>
    public void Relaunch(TimeSpan closedFor = default)
    {
        Host.Dispose();
        JumpClock(closedFor);
        Launch(isFirst: false);
    }

    /// <summary>Relaunches as after a power cut: whatever the game saves on its way out is lost.</summary>
    public void Crash(TimeSpan closedFor = default)
    {
        // The save on the way out moves the file to the kept copy too, so both go back to what the cut left.
        var path = Path.Combine(DataDirectory, PreferencesFile.FileName);
        string[] paths = [path, path + PreferencesFile.KeptCopySuffix];
        var saved = paths.Select(file => File.Exists(file) ? File.ReadAllBytes(file) : null).ToList();
        Host.Dispose();
        foreach (var (file, bytes) in paths.Zip(saved))
        {
            if (bytes is null)
                File.Delete(file);
            else
                File.WriteAllBytes(file, bytes);
        }
        Relaunch(closedFor);
    }

    public void SoftRestart(GameRestartReason reason = GameRestartReason.Cheat)
    {
        GameRestarter.Restart(reason);
        RunUntilLoaded();
    }

    /// <summary>Throws this game and its saved state away for one with other options.</summary>
    public void StartOver(Func<TestGameOptions, TestGameOptions> change)
    {
        CleanUp();
        Options = change(Options);
        LaunchAfresh();
    }

    public void Dispose()
    {
        CleanUp();
        ThrowNewErrors();
    }

    private int FramesIn(double seconds) => (int)Math.Round(seconds / FrameSeconds);

    private void SetPaused(bool paused)
    {
        Host.SetPaused(paused);
        ThrowNewErrors();
    }

    private void LaunchAfresh()
    {
        AllowErrors = Options.AllowErrors;
        Clock = new FakeTimeProvider(Options.Now.ToUniversalTime());
        Clock.SetLocalTimeZone(Options.TimeZone);
        if (Options.SaveFolder is { } folder)
            GamePreparation.CopySave(folder, DataDirectory);
        Launch(isFirst: true);
        AwaitLoading();
    }

    private void Launch(bool isFirst)
    {
        Directory.CreateDirectory(DataDirectory);
        Host = new Host(
            new HostOptions
            {
                DataDirectory = DataDirectory,
                Clock = Clock,
                Seed = Options.Seed,
                SystemLanguage = Options.Language,
                Width = Options.Width,
                Height = Options.Height,
                OnLog = Options.OnLog + Record,
            }
        );
        GamePreparation.ReplaceContent(Options);
        if (isFirst)
            GamePreparation.WriteSave(Options);
        Options.BeforeStart?.Invoke();

        GameApplication.Start();
        ThrowNewErrors();
    }

    private void AwaitLoading()
    {
        if (Options.WaitUntilLoaded)
            RunUntilLoaded();
    }

    private void CleanUp()
    {
        Host?.Dispose();
        if (Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        if (_log.Count == KeptLogEntries)
            _log.Dequeue();
        _log.Enqueue(entry);
        if (entry.Type is LogType.Error or LogType.Exception)
            _errors.Add(entry);
    }

    private void ThrowNewErrors()
    {
        var first = _errorsSeen;
        _errorsSeen = _errors.Count;
        if (first < _errors.Count && !AllowErrors)
            throw new GameFailure($"The game logged an error: {_errors[first].Message}", _errors[first].Exception);
    }
}
