/*
 * Gives UI tests a running host, a simulated hand and a canvas to build on. The hand gets a
 * callback that steps the host, so its gestures move frames forward just as Run does. Derived
 * tests hang their nodes under Root, and Dispose fails the test if the host logged anything.
 */
using Engine.Input;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>A 540 x 960 screen, at a third of a pixel to the unit, with an empty canvas.</summary>
public abstract class UiTestBase : IDisposable
{
    private readonly List<LogEntry> _log = [];

    protected UiTestBase()
    {
        Host = new Host(new HostOptions { OnLog = _log.Add });
        Hand = new ScriptedHand(() => Host.Step());
        Root = Stage.Add(new RectNode("Canvas").With(new Canvas()));
    }

    protected static Vector2 Middle => Screen.Size / 2;
    protected Host Host { get; }
    protected ScriptedHand Hand { get; }
    protected RectNode Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the host is disposed, so that entries logged during shutdown count too.
        Assert.Empty(_log);
    }

    protected static RectNode Box(float width, float height, string name = "Box") =>
        new RectNode(name) { Size = new Vector2(width, height) }.With(new Image());

    protected void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>A 900-unit window on thirty rows of 300, each a button.</summary>
    protected ScrollView AddList(Action? onClick = null)
    {
        // Anchored to the window's top edge with no extra width; the fitter makes the height, 30 x
        // 300 = 9000 units.
        var content = new RectNode
        {
            AnchorMin = Anchor.TopLeft,
            AnchorMax = Anchor.TopRight,
            Pivot = Anchor.Top,
            SizeDelta = default,
        }
            .With(new ColumnLayout { ExpandWidth = true })
            .With(new SizeFitter { FitHeight = true });
        for (var i = 0; i < 30; i++)
            content.AddChild(Box(0, 300)).Add<Button>().Clicked += onClick;
        Root.With(
            Box(900, 900).With(new RectMask()).With(out var list, new ScrollView { Content = content }).With(content)
        );
        Run(1);
        return list;
    }
}
