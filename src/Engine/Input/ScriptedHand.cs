using Engine.Ui;

namespace Engine.Input;

/// <summary>Plays the player's part through the <see cref="InputQueue"/>, running a frame with <paramref name="step"/>.</summary>
public sealed class ScriptedHand(Action step)
{
    public void Press(Vector2 position)
    {
        InputQueue.MovePointer(position);
        InputQueue.PressPointer();
        step();
    }

    /// <summary>Moves in a straight line, a part in each frame.</summary>
    public void MoveTo(Vector2 position, int frames = 10)
    {
        var from = InputQueue.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.MovePointer(Vector2.Lerp(from, position, frame / (float)frames));
            step();
        }
    }

    public void Release()
    {
        InputQueue.ReleasePointer();
        step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Taps where the node is on screen; whatever lies on top of it gets the tap.</summary>
    public void Tap(RectNode node) => Tap(node.ScreenCenter);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void Wheel(Vector2 position, float notches)
    {
        InputQueue.MovePointer(position);
        InputQueue.TurnWheel(notches);
        step();
    }

    public void Back()
    {
        InputQueue.PressBack();
        step();
    }

    public void Type(string text)
    {
        foreach (var character in text)
            InputQueue.Type(character);
        step();
    }
}
