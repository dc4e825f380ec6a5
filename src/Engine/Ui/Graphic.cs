namespace Engine.Ui;

/// <summary>Something drawn in its node's rectangle, and hit there by the pointer.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;
    public bool Grey { get; set; }
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal bool Covers(Vector2 world) =>
        !RectNode.Rect.IsEmpty && RectNode.TryWorldToLocal(world, out var local) && RectNode.Rect.Contains(local);

    /// <summary>The painter is set up for the node's own coordinates.</summary>
    protected internal abstract void Paint(Painter painter, Rect rect);
}
