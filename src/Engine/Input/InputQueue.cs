/*
 * Holds input calls in the order they came until Process acts on them. Apply passes each entry to
 * Touches for gestures, to EventSystem for the UI, or to both, and PointerPosition changes there,
 * not when a move is queued. A press, release or back ends the call's share, so the queue may take
 * several frames to empty.
 */
using Engine.Ui;

namespace Engine.Input;

/// <summary>
/// What the player did, waiting for the next frame. The window and scripts feed it alike; positions are pixels from
/// the lower left corner.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Entry> Waiting = [];

    /// <summary>
    /// True from an applied press to its release. Apply uses it to drop a second press, a stray
    /// release and wheel turns during a press.
    /// </summary>
    private static bool _isDown;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Back,
        Character,
    }

    public static event Action? BackPressed;

    public static Vector2 PointerPosition { get; private set; }

    public static void MovePointer(Vector2 position) => Waiting.Enqueue(new Entry(Kind.Move, position));

    public static void PressPointer() => Waiting.Enqueue(new Entry(Kind.Press));

    public static void ReleasePointer() => Waiting.Enqueue(new Entry(Kind.Release));

    /// <summary>Positive notches scroll up, or zoom in.</summary>
    public static void TurnWheel(float notches) => Waiting.Enqueue(new Entry(Kind.Wheel, Notches: notches));

    public static void PressBack() => Waiting.Enqueue(new Entry(Kind.Back));

    /// <summary>'\b' is Backspace and '\n' is Enter.</summary>
    public static void Type(char character) => Waiting.Enqueue(new Entry(Kind.Character, Character: character));

    internal static void Process()
    {
        // With Move, Press and Release queued, this call applies the first two and the next call
        // the third.
        while (Waiting.TryDequeue(out var entry))
        {
            try
            {
                Apply(entry);
            }
            catch (Exception exception)
            {
                // The failed entry is already off the queue and is not tried again; a failed press
                // still ends the loop below.
                Log.Exception(exception);
            }
            // What these open or close is laid out before the next one looks at the screen.
            if (entry.Kind is Kind.Press or Kind.Release or Kind.Back)
                break;
        }
        // Runs even when nothing was queued, since a held finger reports each frame and a pinch
        // has to keep moving.
        Touches.Update();
    }

    internal static void Reset()
    {
        Waiting.Clear();
        _isDown = false;
        PointerPosition = default;
        BackPressed = null;
        Touches.Reset();
        EventSystem.Reset();
    }

    private static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                PointerPosition = entry.Position;
                Touches.Move(PointerPosition);
                EventSystem.Move(PointerPosition);
                break;
            case Kind.Press when !_isDown:
                // Set before the calls below, so that the release is still accepted if one of them
                // throws.
                _isDown = true;
                Touches.Press(PointerPosition);
                EventSystem.Press(PointerPosition);
                break;
            case Kind.Release when _isDown:
                _isDown = false;
                EventSystem.Release();
                Touches.Release();
                break;
            case Kind.Wheel when !_isDown:
                if (!EventSystem.TurnWheel(entry.Notches))
                    Touches.Pinch(PointerPosition, entry.Notches);
                break;
            case Kind.Back:
                Log.Guard(BackPressed);
                break;
            case Kind.Character:
                EventSystem.Focused?.Type(entry.Character);
                break;
        }
    }

    private readonly record struct Entry(
        Kind Kind,
        Vector2 Position = default,
        float Notches = 0,
        char Character = '\0'
    );
}
