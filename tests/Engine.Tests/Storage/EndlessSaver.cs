using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>The entry point of this assembly: a process that saves until a test kills it.</summary>
internal static class EndlessSaver
{
    public static string Payload(int round) => new((char)('a' + round % 26), 300_000);

    private static void Main(string[] args)
    {
        using var host = new Host(new HostOptions { DataDirectory = args[0] });
        for (var round = Preferences.GetInt("Round") + 1; ; round++)
        {
            Preferences.SetInt("Round", round);
            Preferences.SetString("Payload", Payload(round));
            Preferences.Save();
            Console.WriteLine(round);
        }
    }
}
