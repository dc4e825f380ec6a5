/*
 * Checks four parts of the desktop start: sleep told as a pause, bad command lines refused, a
 * window size chosen for a monitor, and a refusal's text wrapped and shrunk to its panel. Time
 * comes from a fake clock moved by hand and text widths from plain arithmetic, so the expected
 * results are exact. The fitting cases sit in a dictionary whose keys feed a theory, which looks
 * its case up again and runs that case's own check after the shared ones.
 */
using Desktop;
using Game.Art.UiKit;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Windowing;

public sealed class DesktopTests
{
    /// <summary>
    /// The handler notes the time that each report claims. The clock already stands eight hours on
    /// at the last check, yet the pause must read as the last frame and the resume as eight hours
    /// later.
    /// </summary>
    [Fact]
    public void Sleep_is_reported_as_a_pause_that_began_at_the_last_frame()
    {
        var clock = new FakeTimeProvider();
        var watch = new SleepWatch(clock);
        using var host = new Host(new HostOptions { Clock = watch });
        List<(bool, DateTime)> reports = [];
        host.PauseChanged += paused => reports.Add((paused, WallClock.UtcNow));

        // Neither this first check nor the one two seconds later may report anything, for the list
        // must end with the long gap's two entries alone.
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
        // Built outside the assertion, so a refusal thrown by the constructor itself would fail
        // the test.
        var arguments = new Arguments(line.Split(' '), "usage");
        Assert.Throws<StartFailure>(() =>
        {
            // End comes last, since only then can a word that neither call asked for, such as
            // "stray", be told as left over.
            arguments.Option("--data-dir");
            arguments.Size();
            arguments.End();
        });
    }

    /// <summary>
    /// Each size is 9:16. The height limits the first three; on the 720x2000 monitor the width
    /// does, and 720 * 16 / 9 gives 1280.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "540x960")]
    [InlineData(1366, 768, "378x672")]
    [InlineData(3840, 2160, "1080x1920")]
    [InlineData(720, 2000, "720x1280")]
    public void The_window_fits_the_monitor(int width, int height, string expected) =>
        Assert.Equal(expected, WindowSize.FittedTo(width, height).ToString());

    /// <summary>
    /// Width is counted in characters here. At 16, "The folder /home/" would take 17, so the path
    /// starts a new line and breaks after its separators; a word with none is cut at the width.
    /// </summary>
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

    public static TheoryData<string> Refusals => [.. RefusalFits.Keys];

    /// <summary>Texts for a panel 100 wide and 50 high at sizes 10 to 6, with what their lines must show.</summary>
    private static Dictionary<string, (string Text, Action<string, float> Check)> RefusalFits { get; } =
        new()
        {
            ["a short one, as it is"] = (
                "Another instance is using the data folder.",
                (shown, size) =>
                {
                    Assert.Equal(10, size);
                    Assert.Equal("Another instance is using the data folder.", shown);
                }
            ),
            ["a longer one, smaller"] = (
                "The data folder cannot be written to, for it is on a disk that only lets the game read it.",
                (shown, size) =>
                {
                    // Strictly between the limits of 10 and 6: the text stays whole and only its
                    // size gives way.
                    Assert.InRange(size, 6.5f, 9.5f);
                    Assert.Equal(
                        "The data folder cannot be written to, for it is on a disk that only lets the game read it.",
                        shown
                    );
                }
            ),
            ["a long path, cut in its middle"] = (
                $"The folder /{string.Join('/', Enumerable.Range(10, 80))}/end cannot be written.",
                (shown, size) =>
                {
                    Assert.Equal(6, size);
                    Assert.Matches("^The folder /10/11/.*\u2026.*/88/89/end cannot be written.$", shown);
                }
            ),
            ["a path with characters that the font lacks, a mark for each"] = (
                "The folder /home/データ😀/ro cannot be written.",
                (shown, _) => Assert.Equal("The folder /home/\uFFFD\uFFFD\uFFFD\uFFFD/ro cannot be written.", shown)
            ),
            ["many words, the last given up"] = (
                string.Join(' ', Enumerable.Repeat("spy", 80)),
                (shown, size) =>
                {
                    // The 80 words make 319 characters, 957 wide at size 6, or more than nine full
                    // lines.
                    Assert.Equal(6, size);
                    Assert.StartsWith("spy spy", shown);
                    Assert.EndsWith("\u2026", shown);
                }
            ),
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refusal_of_any_length_fits_its_panel(string refusal)
    {
        var (text, check) = RefusalFits[refusal];
        var area = new Vector2(100, 50);
        // A character is half the size wide, so a line holds 20 characters at size 10 and 33 at
        // size 6.
        float Measure(string line, float size) => line.Length * size / 2;

        var (lines, size) = RefusalWindow.Fit(text, area, 10, 6, Measure);

        Assert.True(lines.Count * size * Kit.LineHeight <= area.Y, $"{lines.Count} lines at {size}");
        Assert.All(lines, line => Assert.True(Measure(line, size) <= area.X, line));
        // Joining with spaces restores the text only where lines broke at spaces; a path broken
        // inside gains a space, which the long path's pattern allows for.
        check(string.Join(' ', lines), size);
    }
}
