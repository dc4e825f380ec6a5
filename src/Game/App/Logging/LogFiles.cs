namespace Game.App.Logging;

/// <summary>Names the log file of a start, and clears away those of earlier starts.</summary>
public static class LogFiles
{
    public const long SizeLimitBytes = 2 * 1024 * 1024;
    public const int RetainedCount = 31;

    public static readonly TimeSpan RetainedTime = TimeSpan.FromDays(1);

    public static string NewPath(string folder) => $"{folder}/KorvathLog_{WallClock.UtcNow:yyyy_MM_dd_HH_mm_ss}.log";

    /// <summary>Leaves room for one more file. The sink's own limits see only the files of its own start.</summary>
    public static void Prune(string folder)
    {
        var oldest = WallClock.UtcNow - RetainedTime;
        var newestFirst = Directory
            .CreateDirectory(folder)
            .GetFiles("KorvathLog_*.log")
            .OrderByDescending(file => file.LastWriteTimeUtc);
        foreach (
            var file in newestFirst.Where((file, index) => index >= RetainedCount - 1 || file.LastWriteTimeUtc < oldest)
        )
        {
            try
            {
                file.Delete();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not delete the old log {file.Name}: {exception.Message}");
            }
        }
    }
}
