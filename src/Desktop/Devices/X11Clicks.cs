using System.Runtime.InteropServices;
using Desktop.Graphics;
using Engine.Ui;

namespace Desktop.Devices;

/// <summary>
/// raylib keeps only the latest state of a mouse button, and so loses a click that begins and ends within one frame,
/// as a tap on a touchpad does. On X11 the events can be read in the queue, just before raylib takes them.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int EventSize = 192;

    private static readonly List<(bool IsDown, Vector2 Position)> Waiting = [];

    /// <summary>The left button's waiting changes, oldest first. They stay in the queue.</summary>
    public static List<(bool IsDown, Vector2 Position)> Peek()
    {
        Waiting.Clear();
        var unused = stackalloc byte[EventSize];
        // Asked each time: a window that is closed and opened again has a new connection.
        if (GlDriver.X11Display() is not 0 and var display)
            _ = XCheckIfEvent(display, unused, &Note, 0);
        return Waiting;
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (*waiting is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
            Waiting.Add((waiting->Type == ButtonPress, new Vector2(waiting->X, waiting->Y)));
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display,
        byte* taken,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> takes,
        nint argument
    );

    [StructLayout(LayoutKind.Explicit, Size = EventSize)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
