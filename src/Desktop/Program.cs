using Desktop;
using Engine.Storage;

const int Refused = 1;
WindowSize? size = null;
try
{
    var arguments = new Arguments(args, Launcher.Usage);
    if (arguments.Flag("--help"))
    {
        Console.WriteLine($"Usage: {Launcher.Usage}");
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
    Console.Error.WriteLine(exception.Message);
    if (RefusalWindow.HasDisplay)
        RefusalWindow.Show(exception.Message, size, Refused);
    return Refused;
}
