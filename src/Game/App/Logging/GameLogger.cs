/*
 * Builds the logger out of up to three sinks: files in a folder, the engine's console and a
 * Graylog host. Create assembles them, and KeepEngineLog then feeds the engine's own entries into
 * the finished logger. Those entries carry EngineSource as their source, by which
 * EngineConsoleSink drops them, so they do not return to the console they came from.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;
using Serilog.Sinks.Graylog;
using Serilog.Sinks.Graylog.Core.Transport;

namespace Game.App.Logging;

public static class GameLogger
{
    private const string FileTemplate =
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {SourceContext} {Message:lj}{NewLine}{Exception}";
    private const int RemoteStackTraceDepth = 4;

    /// <summary>The source of what the engine's own log hands over; its listeners have it already.</summary>
    public const string EngineSource = "Engine";

    /// <summary>
    /// The engine's message goes in as the Text property, not as a template, so braces in it stay
    /// plain text; the l format writes it without quotes.
    /// </summary>
    private static readonly MessageTemplate EngineTemplate = new MessageTemplateParser().Parse("{Text:l}");

    public static Logger Create(ApplicationSettings settings, string? folder, LoggingLevelSwitch remoteLevel)
    {
        // Verbose events stop here, before the sinks, so remoteLevel can narrow what is sent but
        // cannot bring them back.
        var configuration = new LoggerConfiguration().MinimumLevel.Debug().Enrich.FromLogContext();
        if (folder != null)
        {
            // Runs before the sink opens its own file, which then takes the place that pruning
            // left free.
            LogFiles.Prune(folder);
            configuration.WriteTo.Sink(new FolderLogFile(folder, FileTemplate));
        }

        configuration.WriteTo.Sink(new EngineConsoleSink());
        if (settings.SendToGraylog)
            configuration.WriteTo.Logger(remote => ConfigureRemote(remote, settings, remoteLevel));
        return configuration.CreateLogger();
    }

    /// <summary>
    /// Writes the engine's warnings and errors into the logger from now on, those logged before it opened first:
    /// the storage layer's, say, which come before the game's logger exists and would otherwise reach the console alone.
    /// </summary>
    public static void KeepEngineLog(ILogger logger) =>
        Engine.Hosting.Log.Keep(
            (entry, at) =>
                logger.Write(
                    new LogEvent(
                        at,
                        entry.Type == LogType.Warning ? LogEventLevel.Warning : LogEventLevel.Error,
                        entry.Exception,
                        EngineTemplate,
                        [
                            new LogEventProperty(Constants.SourceContextPropertyName, new ScalarValue(EngineSource)),
                            new LogEventProperty("Text", new ScalarValue(entry.Message)),
                        ]
                    )
                )
        );

    /// <summary>
    /// The switch governs the remote sink alone, and changing its level later takes effect without
    /// building the logger again.
    /// </summary>
    private static void ConfigureRemote(
        LoggerConfiguration remote,
        ApplicationSettings settings,
        LoggingLevelSwitch level
    ) =>
        remote
            .MinimumLevel.ControlledBy(level)
            .Enrich.WithProperty("Application", "VARN")
            .Enrich.WithProperty("Service", "Client")
            .Enrich.WithProperty("Environment", settings.GraylogEnvironment.ToString())
            .WriteTo.Graylog(
                new GraylogSinkOptions
                {
                    HostnameOrAddress = settings.GraylogHost,
                    Port = settings.GraylogPort,
                    TransportType = TransportType.Udp,
                    StackTraceDepth = RemoteStackTraceDepth,
                }
            );
}
