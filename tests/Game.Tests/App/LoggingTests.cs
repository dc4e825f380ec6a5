/*
 * Checks both places that logs go to: a remote listener over UDP, and the files in the data
 * folder. The first test plays the server itself on a loopback port and unpacks what arrives; the
 * second plants old log files before the start and counts what remains.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using Game.App.Logging;
using Game.App.Settings;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public sealed class LoggingTests
{
    [Fact]
    public async Task With_remote_logging_on_errors_alone_arrive_as_GELF()
    {
        // Port 0 lets the system pick a free one, and binding before the game starts means that no
        // message can come too early.
        using var listener = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)listener.Client.LocalEndPoint!).Port;
        using var game = TestGame.Start(
            new TestGameOptions
            {
                AllowErrors = true,
                Settings = settings =>
                    settings with
                    {
                        SendToGraylog = true,
                        GraylogHost = "127.0.0.1",
                        GraylogPort = port,
                        GraylogEnvironment = GraylogEnvironment.Dev,
                    },
            }
        );

        // Logged first, so that a warning sent by mistake would be the datagram read below and
        // fail the comparison.
        Serilog.Log.Warning("Only a warning");
        Serilog.Log.Error("The cover is blown");
        // The limit turns a message that never comes into a failure instead of a test that hangs.
        var datagram = await listener.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(30));

        using var reader = new StreamReader(
            new GZipStream(new MemoryStream(datagram.Buffer), CompressionMode.Decompress)
        );
        var message = JObject.Parse(await reader.ReadToEndAsync());
        string?[] fields =
        [
            .. "version short_message _Application _Service _Environment"
                .Split(' ')
                .Select(field => (string?)message[field]),
        ];
        Assert.Equal("1.1|The cover is blown|VARN|Client|Dev", string.Join('|', fields));
    }

    /// <summary>
    /// Forty logs an hour old are cut down to the retained count, while three that are 25 hours old
    /// all go, which leaves 1. Both counts include the log of the start itself.
    /// </summary>
    [Theory]
    [InlineData(40, 1, LogFiles.RetainedCount)]
    [InlineData(3, 25, 1)]
    public void A_start_clears_away_the_logs_of_earlier_starts(int earlier, int hoursOld, int expected)
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                BeforeStart = () =>
                {
                    for (var i = 0; i < earlier; i++)
                    {
                        var path = Path.Combine(Host.Current.Options.DataDirectory!, $"KorvathLog_{i}.log");
                        File.WriteAllText(path, "");
                        File.SetLastWriteTimeUtc(path, WallClock.UtcNow.AddHours(-hoursOld));
                    }
                },
            }
        );

        Assert.Equal(expected, Directory.GetFiles(game.DataDirectory, "*.log").Length);
        // The planted files are empty, so a length above zero shows that this start wrote its own
        // log and kept it.
        Assert.True(new FileInfo(Path.Combine(game.DataDirectory, "KorvathLog_2026_03_04_12_00_00.log")).Length > 0);
    }
}
