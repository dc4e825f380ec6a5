using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Game.App.Logging;

/// <summary>
/// The log file of a start in the data folder. A folder removed during play takes the open file with it; once the
/// folder is there again, what follows goes to a new file in it, where a player who reports a fault looks.
/// </summary>
public sealed class FolderLogFile : ILogEventSink, IDisposable
{
    private readonly string _folder;
    private readonly string _template;
    private readonly Lock _guarded = new();
    private string _path = "";
    private Logger _file = null!;

    public FolderLogFile(string folder, string template)
    {
        (_folder, _template) = (folder, template);
        Open();
    }

    public void Emit(LogEvent logEvent)
    {
        lock (_guarded)
        {
            if (!File.Exists(_path) && Directory.Exists(_folder))
            {
                _file.Dispose();
                Open();
            }
            _file.Write(logEvent);
        }
    }

    public void Dispose()
    {
        lock (_guarded)
            _file.Dispose();
    }

    private void Open()
    {
        _path = LogFiles.NewPath(_folder);
        _file = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(
                _path,
                outputTemplate: _template,
                fileSizeLimitBytes: LogFiles.SizeLimitBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: LogFiles.RetainedCount,
                retainedFileTimeLimit: LogFiles.RetainedTime
            )
            .CreateLogger();
    }
}
