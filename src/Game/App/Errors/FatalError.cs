namespace Game.App.Errors;

/// <summary>The way out when a failure comes before the error dialog can show it.</summary>
public static class FatalError
{
    public const int ExitCode = 1;

    public static void Exit(Exception cause, Exception? dialogFailure = null)
    {
        Serilog.Log.ForContext(typeof(FatalError)).Fatal(dialogFailure ?? cause, "The game cannot go on");
        Log.Error($"Tarnwick could not start: {cause.Message.ReplaceLineEndings(" ")}");
        Host.Current.Quit(ExitCode);
    }
}
