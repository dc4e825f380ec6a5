/*
 * Steps the bench's host over a scene whose component fails in its third frame, and checks that a
 * logged error or an exception ends the run while a warning does not. The log handler
 * Preview.ThrowOnError is put into the host's options before the scene is shown.
 */
using Desktop;
using Playtest.Bench;
using Playtest.Shots;

namespace Game.Tests.Playtesting;

public sealed class BenchTests
{
    /// <summary>What a component of the bench's scene does in its third frame, and whether the bench stops there.</summary>
    [Theory]
    [InlineData("logs an error", true)]
    [InlineData("throws", true)]
    [InlineData("logs a warning", false)]
    public void A_scene_that_fails_in_a_frame_stops_the_bench(string failure, bool stops)
    {
        using var host = new Host(Preview.HostOptions(WindowSize.Default) with { OnLog = Preview.ThrowOnError });
        Preview.Prepare();
        var failing = new Failing(failure);
        Preview.Show(ReferenceScene.Build().With(failing));

        var stopped = Record.Exception(() =>
        {
            // Showing the scene runs one frame and the loop five, six in all; a failure in the
            // third ends the second step.
            for (var frame = 0; frame < 5; frame++)
                host.Step();
        });

        // The first frame is the one that shows the scene.
        Assert.Equal(stops ? 3 : 6, failing.Frames);
        // IsType accepts no other type, so the component's ArgumentException must also arrive as
        // an InvalidOperationException.
        if (stops)
            Assert.Contains("The scene failed", Assert.IsType<InvalidOperationException>(stopped).Message);
        else
            Assert.Null(stopped);
    }

    private sealed class Failing(string failure) : Component
    {
        public int Frames { get; private set; }

        protected override void OnUpdate()
        {
            // Counting comes before the failure, so the failing frame is included in Frames.
            if (++Frames != 3)
                return;
            if (failure == "throws")
                throw new ArgumentException("The scene failed");
            if (failure == "logs an error")
                Log.Error("The scene failed");
            else
                Log.Warning("The scene failed");
        }
    }
}
