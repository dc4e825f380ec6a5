namespace Engine.Ui;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Paint(Painter painter, Rect rect) { }
}
