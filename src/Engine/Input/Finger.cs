namespace Engine.Input;

/// <summary>One touch on the screen, in pixels from the lower left corner. The objects are reused.</summary>
public sealed class Finger(int index)
{
    public int Index { get; } = index;
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 StartScreenPosition { get; private set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>True once the finger has lifted without having wandered.</summary>
    public bool Tap { get; internal set; }
    public bool StartedOverUi { get; private set; }
    public bool IsOverUi { get; internal set; }

    internal Vector2 LastScreenPosition { get; set; }
    internal double StartTime { get; private set; }

    public Ray GetRay(Camera camera) => camera.ScreenPointToRay(ScreenPosition);

    internal void Land(Vector2 position, bool overUi)
    {
        ScreenPosition = StartScreenPosition = LastScreenPosition = position;
        IsOverUi = StartedOverUi = overUi;
        StartTime = Time.UnscaledNow;
        Tap = false;
    }
}
