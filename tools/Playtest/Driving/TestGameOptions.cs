using Definitions;
using Game.App.Settings;
using IntegerMath;
using State;

namespace Playtest.Driving;

/// <summary>By default: the shipped settings, a player past every tutorial, and a school in which nothing is bought.</summary>
public sealed record TestGameOptions
{
    /// <summary>The very first start, with no saved state and every tutorial to come.</summary>
    public static readonly TestGameOptions NewPlayer = new() { Tutorials = true };

    public GameInteger? Soft { get; init; }
    public GameInteger? Hard { get; init; }
    public GameInteger? ManagerCurrency { get; init; }
    public string? Floor { get; init; }

    /// <summary>Leaves the tutorials unplayed, and with them the features that they unlock.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Starts as a returning player does, with students already in the rooms.</summary>
    public bool Crowd { get; init; }

    /// <summary>Edits the saved state before the first start. Every floor has its records by then.</summary>
    public Action<UserState, DefinitionsHolder>? State { get; init; }

    /// <summary>A data folder whose saved game is copied, for a <see cref="NewPlayer"/> to go on from.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Edits the game data for this game alone.</summary>
    public Action<DefinitionsHolder>? Definitions { get; init; }

    /// <summary>Runs on every new host before the game starts: the place for preferences and scripted services.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Hears the log too, from each new host's start on, as the standard streams do in the window.</summary>
    public Action<LogEntry>? OnLog { get; init; }

    public string Language { get; init; } = "English";

    /// <summary>The settings of a test build in place of the release's.</summary>
    public bool Testing { get; init; }

    public Func<ApplicationSettings, ApplicationSettings>? Settings { get; init; }

    /// <summary>Sends analytics to the local sink, where <see cref="TestGame.Analytics"/> reads them.</summary>
    public bool SendAnalytics { get; init; }

    /// <summary>Collects errors in <see cref="TestGame.Errors"/> without failing.</summary>
    public bool AllowErrors { get; init; }

    /// <summary>False returns before the first frame.</summary>
    public bool WaitUntilLoaded { get; init; } = true;

    /// <summary>A Wednesday, at noon.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
}
