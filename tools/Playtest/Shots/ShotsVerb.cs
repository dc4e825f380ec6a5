/*
 * Run reads the options, chooses the situations and opens one window for all of them. Shoot gives
 * each situation a fresh game or a bare host, and Capture saves and checks the pictures as the
 * situation reaches them. Failures gather by name in a shared list, so a broken situation does not
 * keep the rest from being drawn, while a StartFailure ends the whole run.
 */
using AppSystems.Localization;
using Desktop;
using Playtest.Driving;

namespace Playtest.Shots;

/// <summary>
/// Draws situations in the real window into PNG files, and fails on a text that the <see cref="Proofreader"/> rejects
/// or on a view that the <see cref="Surveyor"/> finds outside the window.
/// Only the frames that are kept are drawn.
/// </summary>
internal sealed class ShotsVerb(Window window, string folder, WindowSize size, string? language)
{
    private const string Usage = "shots --out DIR [--size WxH] [--language L] [NAME...]";

    /// <summary>
    /// Holds names of situations and of single pictures, repeated for each fault; Run removes the
    /// repeats.
    /// </summary>
    private readonly List<string> _failed = [];
    private int _shots;

    public static Outcome Run(string[] words)
    {
        var arguments = new Arguments(words, Usage);
        var folder = arguments.RequiredOption("--out");
        var size = arguments.Size() ?? WindowSize.Default;
        var language = arguments.Option("--language");
        // Chosen before the window opens, so a mistyped name fails at once.
        var situations = Choose(arguments.Words());

        Directory.CreateDirectory(folder);
        using var window = new Window(size, vsync: false);
        // The window can come out smaller than asked for, and the pictures would then have the
        // wrong size.
        if (window.Pixels.Width < size.Width || window.Pixels.Height < size.Height)
            throw new StartFailure($"The screen has no room for a window of {size}.");

        var verb = new ShotsVerb(window, folder, size, language);
        situations.ForEach(verb.Shoot);
        return verb._failed.Count == 0
            ? new Outcome(Passed: true, new { Shots = verb._shots })
            : new Outcome(Passed: false, new { Shots = verb._shots, Failed = verb._failed.Distinct() });
    }

    private static List<Situation> Choose(IReadOnlyList<string> patterns)
    {
        var all = Situation.FindAll();
        // Each pattern must match something, so that a mistyped one is not hidden by others that
        // do match.
        if (patterns.FirstOrDefault(pattern => !all.Exists(situation => situation.Matches(pattern))) is { } unknown)
            throw new StartFailure(
                $"There is no situation \"{unknown}\" among: {string.Join(' ', all.Select(s => s.Name))}"
            );
        // No pattern means all. A situation that fits two patterns is still drawn once, and the
        // order is that of FindAll.
        return patterns.Count == 0 ? all : all.FindAll(situation => patterns.Any(situation.Matches));
    }

    private void Shoot(Situation situation)
    {
        try
        {
            if (situation.NeedsGame)
            {
                using var game = TestGame.Start(
                    new TestGameOptions
                    {
                        Language = language ?? "English",
                        Width = size.Width,
                        Height = size.Height,
                    }
                );
                // An unknown language falls back to the first, which would pass for the one asked for.
                var speaks = game.Get<LocalizationService>();
                // The catch below lets a StartFailure through, so this stops the run instead of
                // failing one situation.
                if (language is not null && speaks.Language != language)
                    throw new StartFailure(
                        $"There is no language \"{language}\" among: {string.Join(' ', speaks.Settings.Languages.Select(entry => entry.Language))}"
                    );
                Capture(situation, situation.Play(game));
                // Read after the pictures, so that warnings logged while they were being made are
                // included.
                foreach (var warning in game.Logged.Where(entry => entry.Type is LogType.Warning).Distinct())
                    Report(warning);
                return;
            }

            // Report is attached as the host is created, so errors logged during Prepare count
            // against the situation too.
            using var host = new Host(Preview.HostOptions(size) with { OnLog = Report });
            Preview.Prepare();
            Capture(situation, situation.Play());
        }
        catch (Exception exception) when (exception is not StartFailure)
        {
            Fail(situation.Name, exception);
        }

        // An error marks the situation as failed but lets it go on; a warning is only printed.
        void Report(LogEntry entry)
        {
            if (entry.Type is LogType.Error or LogType.Exception)
                Fail(situation.Name, entry.Exception ?? (object)entry.Message);
            else if (entry.Type is LogType.Warning)
                Console.Error.WriteLine($"{situation.Name}: {entry.Message}");
        }
    }

    private void Fail(string name, object reason)
    {
        Console.Error.WriteLine($"{name}: {reason}");
        _failed.Add(name);
    }

    /// <summary>
    /// The names may come from a lazy sequence that moves the situation on. Each picture must be
    /// taken and checked before the next name is asked for, so do not turn the names into a list
    /// first.
    /// </summary>
    private void Capture(Situation situation, IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            var path = Path.Combine(folder, name + ".png");
            window.Capture(path);
            Console.WriteLine(path);
            _shots++;
            // Pictures for developers are saved and counted, but their texts and views are not
            // checked.
            if (situation.ForDevelopers)
                continue;
            foreach (var fault in Proofreader.FindFaults().Concat(Surveyor.FindFaults()))
                Fail(name, fault);
        }
    }
}
