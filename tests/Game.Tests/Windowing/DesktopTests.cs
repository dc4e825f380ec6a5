using Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Windowing;

public sealed class DesktopTests
{
    [Fact]
    public void Sleep_is_reported_as_a_pause_that_began_at_the_last_frame()
    {
        var clock = new FakeTimeProvider();
        var watch = new SleepWatch(clock);
        using var host = new Host(new HostOptions { Clock = watch });
        List<(bool, DateTime)> reports = [];
        host.PauseChanged += paused => reports.Add((paused, WallClock.UtcNow));

        watch.Check(host);
        clock.Advance(TimeSpan.FromSeconds(2));
        watch.Check(host);
        var lastFrame = WallClock.UtcNow;
        clock.Advance(TimeSpan.FromHours(8));
        watch.Check(host);

        Assert.Equal([(true, lastFrame), (false, lastFrame.AddHours(8))], reports);
    }

    [Theory]
    [InlineData("--size")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 540x99999999999")]
    [InlineData("--size 540x960 --size 540x960")]
    [InlineData("--data-dir --size")]
    [InlineData("stray")]
    public void A_bad_command_line_is_refused(string line)
    {
        var arguments = new Arguments(line.Split(' '), "usage");
        Assert.Throws<StartFailure>(() =>
        {
            arguments.Option("--data-dir");
            arguments.Size();
            arguments.End();
        });
    }

    [Theory]
    [InlineData(1920, 1080, "540x960")]
    [InlineData(1366, 768, "378x672")]
    [InlineData(3840, 2160, "1080x1920")]
    [InlineData(720, 2000, "720x1280")]
    public void The_window_fits_the_monitor(int width, int height, string expected) =>
        Assert.Equal(expected, WindowSize.FittedTo(width, height).ToString());

    [Theory]
    [InlineData("Another instance is using it.", 12, "Another|instance is|using it.")]
    [InlineData(
        "The folder /home/someone/.local/share cannot be written",
        16,
        "The folder|/home/someone/|.local/share|cannot be|written"
    )]
    [InlineData("C:\\Users\\someone\\AppData", 12, "C:\\Users\\|someone\\|AppData")]
    [InlineData("instance.lock.unreadable", 10, "instance.l|ock.unread|able")]
    [InlineData("  spaced   out  ", 20, "spaced out")]
    public void A_refusal_is_wrapped_to_the_width_of_its_panel(string line, float width, string expected) =>
        Assert.Equal(expected.Split('|'), RefusalWindow.Wrap(line, width, text => text.Length));
}
