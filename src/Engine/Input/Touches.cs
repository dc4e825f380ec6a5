/*
 * Turns one pointer and its wheel into finger events. InputQueue calls Press, Move, Release and
 * Pinch as it applies entries, then Update once they are done. Active holds no finger, First alone
 * for a press, or both for a wheel pinch, and the methods tell these states apart by its count. A
 * press ends a running pinch before First is used again.
 */
using Engine.Ui;

namespace Engine.Input;

/// <summary>The gestures of the fingers: the mouse is one finger, and its wheel makes two that pinch.</summary>
public static class Touches
{
    private const float MaxSwipeSeconds = 0.4f;
    private const float MinSwipeOfScreenHeight = 0.04f;

    /// <summary>How far the fingers spread for one notch of the wheel.</summary>
    private const float NotchOfScreenHeight = 0.1f;
    private const float PinchRate = 20;

    private static readonly List<Finger> Active = [];
    private static readonly Finger First = new(0);
    private static readonly Finger Second = new(1);

    /// <summary>
    /// Stays set until the next press, so a finger that strays and comes back to its start makes no
    /// tap.
    /// </summary>
    private static bool _hasWandered;
    /// <summary>
    /// Pixels by which the gap between the pinching fingers has still to grow, or to shrink when
    /// negative.
    /// </summary>
    private static float _spreadToGo;

    public static event Action<Finger>? FingerDown;

    /// <summary>Raised each frame for every finger on the screen, moving or not.</summary>
    public static event Action<Finger>? FingerUpdate;
    public static event Action<Finger>? FingerUp;
    public static event Action<Finger>? FingerTap;
    public static event Action<Finger>? FingerSwipe;

    /// <summary>A lifting finger is still listed while its up, tap and swipe are reported.</summary>
    public static IReadOnlyList<Finger> Fingers => Active;

    public static bool AnyFingerDown => Active.Count > 0;

    private static bool IsPinching => Active.Count == 2;

    internal static void Press(Vector2 position)
    {
        EndPinch();
        _hasWandered = false;
        Land(First, position, EventSystem.IsOverUi(position));
    }

    internal static void Move(Vector2 position)
    {
        // Hovering and pinching both stop here, so the mouse cannot drag a finger of the pinch.
        if (Active.Count != 1 || position == First.ScreenPosition)
            return;
        First.ScreenPosition = position;
        First.IsOverUi = EventSystem.IsOverUi(position);
        _hasWandered |= Vector2.Distance(position, First.StartScreenPosition) > EventSystem.DragThreshold;
    }

    internal static void Release()
    {
        var distance = Vector2.Distance(First.ScreenPosition, First.StartScreenPosition);
        var isBrisk = Time.UnscaledNow - First.StartTime <= MaxSwipeSeconds;
        // Set before FingerUp, so that its handlers can read it. A long press that never wandered
        // is still a tap.
        First.Tap = !_hasWandered;
        Log.Guard(FingerUp, First);
        if (First.Tap)
            Log.Guard(FingerTap, First);
        else if (isBrisk && distance >= MinSwipeOfScreenHeight * Screen.Height)
            Log.Guard(FingerSwipe, First);
        Active.Clear();
    }

    internal static void Pinch(Vector2 center, float notches)
    {
        if (Active.Count == 0)
        {
            // Far apart, so that there is room to close in for as long as the wheel turns.
            var reach = new Vector2(2 * Screen.Height, 0);
            Land(First, center - reach, overUi: false);
            Land(Second, center + reach, overUi: false);
        }
        // Notches add to what is left: on a screen 1000 high, each adds 100 pixels.
        if (IsPinching)
            _spreadToGo += notches * NotchOfScreenHeight * Screen.Height;
    }

    internal static void Update()
    {
        if (IsPinching)
            Spread();
        foreach (var finger in Active)
        {
            Log.Guard(FingerUpdate, finger);
            // Stored after the event, so that handlers can still compare with the position before.
            finger.LastScreenPosition = finger.ScreenPosition;
        }
    }

    internal static void Reset()
    {
        Active.Clear();
        _spreadToGo = 0;
        FingerDown = FingerUpdate = FingerUp = FingerTap = FingerSwipe = null;
    }

    private static void Land(Finger finger, Vector2 position, bool overUi)
    {
        finger.Land(position, overUi);
        Active.Add(finger);
        Log.Guard(FingerDown, finger);
    }

    private static void Spread()
    {
        // The share depends on elapsed time, not on the frame count. At 60 frames a second it is
        // about 28 percent: 28 of 100 pixels, then 20 of the remaining 72.
        var step = _spreadToGo * (1 - MathF.Exp(-PinchRate * Time.UnscaledDelta));
        // Ends with less than a pixel to go, or before the fingers would meet or cross.
        if (MathF.Abs(_spreadToGo) < 1 || Second.ScreenPosition.X - First.ScreenPosition.X + step <= 0)
        {
            EndPinch();
            return;
        }
        _spreadToGo -= step;
        First.ScreenPosition -= new Vector2(step / 2, 0);
        Second.ScreenPosition += new Vector2(step / 2, 0);
    }

    private static void EndPinch()
    {
        _spreadToGo = 0;
        // Each finger leaves the list after its own event, Second before First.
        while (Active.Count > 0)
        {
            Log.Guard(FingerUp, Active[^1]);
            Active.RemoveAt(Active.Count - 1);
        }
    }
}
