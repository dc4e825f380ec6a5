/*
 * Checks that real mouse and key events reach the engine. Run shows a scene with a list, a button
 * and a camera, counts what happens to them through event handlers, and starts xdotool with a
 * script of moves, clicks and one key. The frame loop then runs on this thread until xdotool has
 * exited, and only after that are the results read. The outcome passes if the click, the scroll,
 * the zoom and the back key all came through.
 */
using System.Diagnostics;
using Desktop;
using Engine.Input;
using Engine.Ui;
using Playtest.Shots;

namespace Playtest.Mouse;

/// <summary>Works a button, a list and a camera in the real window with the X server's own mouse, through xdotool.</summary>
internal static class MouseVerb
{
    private const float StartSize = 10;
    private const string Settle = "sleep 0.3";

    public static Outcome Run(string[] words)
    {
        new Arguments(words, "mouse").End();
        var size = WindowSize.Default;
        var clock = new SleepWatch(TimeProvider.System);
        using var window = new Window(size);
        using var host = new Host(Preview.HostOptions(size) with { Clock = clock });

        var camera = Preview.CameraOn(Vector3.Zero, StartSize).Require<Camera>();
        var content = new RectNode
        {
            AnchorMin = Anchor.Top,
            AnchorMax = Anchor.Top,
            Pivot = Anchor.Top,
            Size = new Vector2(900, 5000),
        };
        var list = Box(y: 0, height: 900).With(content).With(new ScrollView { Content = content });
        var button = Box(y: 1000, height: 300).With(out Button control, new Button());
        Preview.Show(new Node().With(camera.Node, new RectNode().With(new Canvas()).With(button, list)));

        var clicks = 0;
        var wentBack = false;
        InputQueue.BackPressed += () => wentBack = true;
        control.Clicked += () => clicks++;
        Touches.FingerUpdate += finger => ZoomByPinch(camera, finger);

        var (onButton, onList, onWorld) = (button.ScreenCenter, list.ScreenCenter, new Vector2(270, 100));
        // One xdotool process runs all of this as a chain. The search waits for the window and
        // leaves it as %1 for the moves; button 4 is the wheel turned up, and window 0 sends the
        // key to whichever window has the focus.
        string[] script =
        [
            "search --sync --name ^Tarnwick$",
            MoveTo(onButton),
            "click 1",
            MoveTo(onList),
            "mousedown 1",
            MoveTo(onList + new Vector2(0, 40)),
            MoveTo(onList + new Vector2(0, 120)),
            "mouseup 1",
            MoveTo(onWorld),
            "click --repeat 3 --delay 150 4",
            "key --window 0 Escape",
        ];
        // A pause stands between commands, and one more after the last, so that the loop can still
        // handle the Escape before the exit of xdotool stops it.
        using var hand = Process.Start("xdotool", string.Join($" {Settle} ", [.. script, Settle]));
        host.Updated += () =>
        {
            if (hand.HasExited)
                host.Quit();
        };
        new FrameLoop(window, host, clock).Run();

        // Exactly one click is wanted, so a drag or wheel turn that also pressed the button would
        // fail. The zoom must bring the size from 10 to below 9.
        var (clicked, scrolled, zoomed) = (
            clicks == 1,
            content.AnchoredPosition.Y > 150,
            camera.OrthographicSize < StartSize * 0.9f
        );
        return new Outcome(
            clicked && scrolled && zoomed && wentBack,
            new
            {
                Clicked = clicked,
                Scrolled = scrolled,
                Zoomed = zoomed,
                WentBack = wentBack,
            }
        );
    }

    private static RectNode Box(float y, float height) =>
        new RectNode { AnchoredPosition = new Vector2(0, y), Size = new Vector2(900, height) }.With(new Image());

    /// <summary>
    /// The engine counts Y from the bottom and X from the top: in a window 1600 high, Y = 100
    /// becomes 1500.
    /// </summary>
    private static string MoveTo(Vector2 pixel) => $"mousemove --window %1 {pixel.X:0} {Screen.Height - pixel.Y:0}";

    /// <summary>
    /// Acts only on the second of exactly two fingers, so the wheel has to arrive as a pinch. A
    /// move of 80 pixels right at a height of 1600 takes the size from 10 to 9.5.
    /// </summary>
    private static void ZoomByPinch(Camera camera, Finger finger)
    {
        if (Touches.Fingers is [_, var right] && finger == right)
            camera.OrthographicSize *= 1 - finger.ScreenDelta.X / Screen.Height;
    }
}
