/*
 * On each pass of the frame loop, Poll replays the clicks waiting in the X11 queue, then the state
 * raylib reports, then wheel, characters and keys. Point remembers the last position and button
 * state, and queues only what changed.
 */
using Engine.Input;
using Raylib_cs;

namespace Desktop.Devices;

/// <summary>Takes the window's events and queues them as the phone's: a finger, a pinch, the back key, typing.</summary>
internal sealed class MouseAndKeys
{
    private Vector2 _position;
    private bool _isDown;

    public void Poll()
    {
        // Has to come before PollInputEvents, which empties the queue that Peek reads.
        var clicks = X11Clicks.Peek();
        Raylib.PollInputEvents();

        foreach (var (isDown, position) in clicks)
            Point(position, isDown);
        // After replayed clicks this may repeat the last state, and Point then queues nothing new.
        Point(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            InputQueue.TurnWheel(notches);

        // A code point above U+FFFF becomes two characters, queued in order.
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
            foreach (var character in char.ConvertFromUtf32(codePoint))
                InputQueue.Type(character);

        while (Raylib.GetKeyPressed() is not 0 and var key)
            Press((KeyboardKey)key);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Press(KeyboardKey.Backspace);
    }

    private static void Press(KeyboardKey key)
    {
        switch (key)
        {
            case KeyboardKey.Escape:
                InputQueue.PressBack();
                break;
            case KeyboardKey.Backspace:
                InputQueue.Type('\b');
                break;
            case KeyboardKey.Enter or KeyboardKey.KpEnter:
                InputQueue.Type('\n');
                break;
        }
    }

    private void Point(Vector2 inWindow, bool isDown)
    {
        var pixelsToPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        // Turns y to count upwards and scales to rendered pixels: in a window 600 high rendered at
        // 1200, y 100 becomes (600 - 100) * 2 = 1000.
        var position = new Vector2(inWindow.X, Raylib.GetScreenHeight() - inWindow.Y) * pixelsToPoint;
        if (position != _position)
            InputQueue.MovePointer(position);
        if (isDown && !_isDown)
            InputQueue.PressPointer();
        else if (!isDown && _isDown)
            InputQueue.ReleasePointer();
        (_position, _isDown) = (position, isDown);
    }
}
