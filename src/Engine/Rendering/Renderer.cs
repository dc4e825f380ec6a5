namespace Engine.Rendering;

/// <summary>Something in the world that can be seen. It is asked for its meshes only when a frame is drawn.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];
    private int _slot;

    /// <summary>The enabled renderers, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Shown;

    public abstract void Collect(DrawList list);

    protected override void OnEnable()
    {
        _slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Shown[^1];
        Shown[_slot] = last;
        last._slot = _slot;
        Shown.RemoveAt(Shown.Count - 1);
    }
}
