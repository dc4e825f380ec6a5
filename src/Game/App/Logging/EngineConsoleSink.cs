using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Game.App.Logging;

/// <summary>Copies the structured log to the engine's console.</summary>
public sealed class EngineConsoleSink : ILogEventSink
{
    private static readonly MessageTemplateTextFormatter Formatter = new(
        "[{SourceContext}] {Message:lj}{NewLine}{Exception}"
    );

    public void Emit(LogEvent logEvent)
    {
        // A fatal error tells the player in one line of its own; its stack is for the file.
        if (logEvent.Level == LogEventLevel.Fatal)
            return;

        var writer = new StringWriter();
        Formatter.Format(logEvent, writer);
        var text = writer.ToString().TrimEnd();
        if (logEvent.Level == LogEventLevel.Error)
            Log.Error(text);
        else if (logEvent.Level == LogEventLevel.Warning)
            Log.Warning(text);
        else
            Log.Info(text);
    }
}
