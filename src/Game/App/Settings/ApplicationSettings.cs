/*
 * Holds the settings that decide how the application starts: its servers, logging, testing aids
 * and serverless mode.
 */
namespace Game.App.Settings;

public sealed record ApplicationSettings
{
    public const string ResourceName = "ApplicationSettings";

    public bool ShowLoginPanel { get; init; }
    public bool Testing { get; init; }
    /// <summary>
    /// At least one entry needs Release set for a start that skips the login panel.
    /// </summary>
    public GameServer[] Servers { get; init; } = [];
    public bool SendToGraylog { get; init; }
    public GraylogEnvironment GraylogEnvironment { get; init; }
    public string GraylogHost { get; init; } = "";
    public int GraylogPort { get; init; }
    public bool ServerlessMode { get; init; }
}
