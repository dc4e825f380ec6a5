using System.Diagnostics;
using System.Runtime.InteropServices;

/// <summary>The system's own tools, and its users, as the tests call on them.</summary>
internal static class TestSystem
{
    /// <summary>Whom the player is when the tests run as root: nobody.</summary>
    public const int Player = 65534;

    /// <summary>Whom the tests run as.</summary>
    public static uint CurrentUser => geteuid();

    /// <summary>Runs a command to its end; one that fails fails the test, with what it said.</summary>
    public static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} failed: {said}");
    }

    /// <summary>
    /// Runs as the player: as root, the thread's file system user is another one, for whom a file's mode holds as it
    /// does for a player without the right; as anyone else, as they are.
    /// </summary>
    public static void AsPlayer(Action act)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            act();
            return;
        }
        // Root reads every file: this fails rather than pass without the denial.
        if (!OperatingSystem.IsLinux())
            Assert.Fail("Only Linux lets one thread of root check files as another user.");
        setfsgid(Player);
        setfsuid(Player);
        try
        {
            Assert.Equal(Player, setfsuid(uint.MaxValue));
            act();
        }
        finally
        {
            setfsuid(0);
            setfsgid(0);
        }
    }

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern int setfsuid(uint user);

    [DllImport("libc")]
    private static extern int setfsgid(uint group);
}
