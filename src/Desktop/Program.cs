using Desktop;
using Engine.Storage;

const int Refused = 1;
WindowSize? size = null;
try
{
    var arguments = new Arguments(args, Launcher.Usage);
    if (arguments.Flag("--help"))
    {
        StandardStreams.Output($"Usage: {Launcher.Usage}");
        return 0;
    }

    var dataDirectory = arguments.Option("--data-dir");
    size = arguments.Size();
    var isVerbose = arguments.Flag("--verbose");
    arguments.End();
    return Launcher.Play(dataDirectory, size, isVerbose: isVerbose);
}
catch (Exception exception) when (exception is StartFailure or StorageException)
{
    // The window says it too, so a standard error that is full or closed must not keep it from showing.
    StandardStreams.Error(exception.Message);
    try
    {
        if (RefusalWindow.HasDisplay)
            RefusalWindow.Show(exception.Message, size, Refused);
    }
    catch (Exception windowFailure)
    {
        // Short of files, say, the window cannot open either; the refusal stands, and moved nothing.
        StandardStreams.Error($"The window cannot show it: {windowFailure.Message}");
    }
    return Refused;
}
