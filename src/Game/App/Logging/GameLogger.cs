using Serilog;
using Serilog.Core;
using Serilog.Sinks.Graylog;
using Serilog.Sinks.Graylog.Core.Transport;

namespace Game.App.Logging;

public static class GameLogger
{
    private const string FileTemplate =
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {SourceContext} {Message:lj}{NewLine}{Exception}";
    private const int RemoteStackTraceDepth = 4;

    public static Logger Create(ApplicationSettings settings, string? folder, LoggingLevelSwitch remoteLevel)
    {
        var configuration = new LoggerConfiguration().MinimumLevel.Debug().Enrich.FromLogContext();
        if (folder != null)
        {
            LogFiles.Prune(folder);
            configuration.WriteTo.File(
                LogFiles.NewPath(folder),
                outputTemplate: FileTemplate,
                fileSizeLimitBytes: LogFiles.SizeLimitBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: LogFiles.RetainedCount,
                retainedFileTimeLimit: LogFiles.RetainedTime
            );
        }

        configuration.WriteTo.Sink(new EngineConsoleSink());
        if (settings.SendToGraylog)
            configuration.WriteTo.Logger(remote => ConfigureRemote(remote, settings, remoteLevel));
        return configuration.CreateLogger();
    }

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
