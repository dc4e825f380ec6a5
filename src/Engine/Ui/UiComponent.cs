namespace Engine.Ui;

/// <summary>A component of a <see cref="RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode RectNode => (RectNode)Node;

    /// <summary>Stores a setting that affects layout, and asks for a new layout if it changed.</summary>
    protected void SetLayoutValue<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    // Settings may be given before the component has a node.
    protected void InvalidateLayout() => (Node as RectNode)?.InvalidateLayout();
}
