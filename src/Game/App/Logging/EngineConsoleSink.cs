using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Game.App.Logging;

/// <summary>Copies the structured log to the engine's console, but for what came from there.</summary>
public sealed class EngineConsoleSink : ILogEventSink
{
    private static readonly MessageTemplateTextFormatter Formatter = new(
        "[{SourceContext}] {Message:lj}{NewLine}{Exception}"
    );

    public void Emit(LogEvent logEvent)
    {
        // A fatal error tells the player in one line of its own; its stack is for the file.
        if (logEvent.Level == LogEventLevel.Fatal || IsFromEngine(logEvent))
            return;

        var writer = new StringWriter();
        Formatter.Format(logEvent, writer);
        var type = logEvent.Level switch
        {
            LogEventLevel.Error => LogType.Error,
            LogEventLevel.Warning => LogType.Warning,
            _ => LogType.Info,
        };
        // The file has it: handing it to the engine's keeper would write it there again.
        Log.Repeat(new LogEntry(type, writer.ToString().TrimEnd()));
    }

    private static bool IsFromEngine(LogEvent logEvent) =>
        logEvent.Properties.GetValueOrDefault(Constants.SourceContextPropertyName)
            is ScalarValue { Value: GameLogger.EngineSource };
}
