namespace Engine.Ui;

/// <summary>
/// The root of a piece of user interface. An outermost canvas covers the screen, centred on its node; one nested in
/// it can lift its part of the tree above the rest, hide it, or make it deaf to the pointer.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1620, 2880);

    private static readonly List<Canvas> Running = [];

    private float? _scaleFactor;

    /// <summary>Pixels per canvas unit. Until set, the largest at which the reference size fits the screen.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor ?? MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
        set
        {
            _scaleFactor = value;
            FitToScreen();
        }
    }

    public float ReferencePixelsPerUnit { get; set; } = 100;

    /// <summary>Kept looking at exactly this canvas, so that UI points can be projected like any others.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Lets a nested canvas rise to its own <see cref="SortingOrder"/>. It never sinks.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Higher orders are drawn later and hit first; within an order, the tree decides.</summary>
    public int SortingOrder { get; set; }

    public bool ReceivesInput { get; set; } = true;

    public bool IsRootCanvas => Node.Parent?.GetInParents<Canvas>() is null;

    internal static List<Canvas> All => Running;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateScale(ScaleFactor) with
        {
            Translation = WorldToScreen(Vector3.Zero),
        };

    /// <summary>The outermost canvas that a node is on.</summary>
    public static Canvas Of(Node node)
    {
        Canvas? outermost = null;
        for (var current = node; current is not null; current = current.Parent)
            outermost = current.Get<Canvas>() ?? outermost;
        return outermost ?? throw new InvalidOperationException($"\"{node}\" is not on a canvas.");
    }

    /// <summary>Brings every layout up to date. The host does so at the end of each frame.</summary>
    public static void UpdateAll()
    {
        foreach (var canvas in Running)
        {
            if (!canvas.IsRootCanvas)
                continue;
            canvas.FitToScreen();
            LayoutPass.Refresh(canvas.RectNode);
        }
    }

    public Vector2 WorldToScreen(Vector3 world) => (world - Node.Position).Xy() * ScaleFactor + Screen.Size / 2;

    public Vector3 ScreenToWorld(Vector2 screen) =>
        Node.Position + new Vector3((screen - Screen.Size / 2) / ScaleFactor, 0);

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void FitToScreen()
    {
        const float cameraDistance = 100;
        if (Node is not { IsOnStage: true } || !IsRootCanvas)
            return;
        RectNode.Size = Screen.Size / ScaleFactor;
        if (Camera is null)
            return;
        Camera.OrthographicSize = RectNode.Size.Y / 2;
        Camera.Node.Position = Node.Position - Vector3.UnitZ * cameraDistance;
    }
}
