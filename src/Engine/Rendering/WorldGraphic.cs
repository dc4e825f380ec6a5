namespace Engine.Rendering;

/// <summary>
/// Something flat that stands in the world. It is painted through the camera after the meshes and under the UI, so it
/// stays sharp at any zoom and no wall hides it.
/// </summary>
public abstract class WorldGraphic : Component
{
    private static readonly List<WorldGraphic> Shown = [];
    private static readonly List<(int Order, float Nearness, int Index)> Queue = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>Higher is painted later; within one order, nearer is.</summary>
    public int SortingOrder { get; set; }

    /// <summary>When false it lies in its node's x-y plane, to be seen looking along +z.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>From the node to the graphic's centre, within the graphic's own plane.</summary>
    public Vector2 Offset { get; set; }

    public bool Grey { get; set; }

    /// <summary>The world units to one unit of what <see cref="Paint"/> draws.</summary>
    protected virtual float UnitSize => 1;

    /// <summary>Paints round the origin.</summary>
    protected abstract void Paint(Painter painter);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    internal static void PaintAll(Painter painter, Camera camera)
    {
        const float DepthStep = 0.01f;
        var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
        Queue.Clear();
        for (var i = 0; i < Shown.Count; i++)
        {
            var node = Shown[i].Node;
            var depth = Vector3.Dot(node.Position - eye, forward);
            if (camera.Draws(node.Layer) && !node.IsParked && depth > camera.NearPlane && depth < camera.FarPlane)
                Queue.Add((Shown[i].SortingOrder, -MathF.Round(depth / DepthStep), i));
        }

        Queue.Sort();
        painter.Clip = new Rect(Vector2.Zero, camera.PixelSize);
        foreach (var (_, _, index) in Queue)
            Shown[index].PaintThrough(camera, painter);
        (painter.Transform, painter.Clip, painter.Grey, painter.RestingScale) = (
            Matrix3x2.Identity,
            Rect.Everything,
            false,
            0
        );
    }

    private void PaintThrough(Camera camera, Painter painter)
    {
        const float NearlyUpright = 1e-3f;
        var (position, scale) = (Node.Position, Node.WorldScale);
        var origin = camera.WorldToScreenPoint(position).Xy();
        var pixelsToUnit = Project(camera.Node.Up).Y;
        var (right, up) = (new Vector2(pixelsToUnit, 0), new Vector2(0, pixelsToUnit));
        if (
            !FacesCamera
            && 1 - MathF.Abs(Quaternion.Dot(Node.Rotation, camera.Node.Rotation)) > NearlyUpright * NearlyUpright
        )
            (right, up) = (Project(Node.Right), Project(Node.Up));
        (right, up) = (right * scale.X, up * scale.Y);

        painter.Transform =
            Matrix3x2.CreateScale(UnitSize)
            * Matrix3x2.CreateTranslation(Offset)
            * new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        painter.RestingScale = scale.Y is > 0.5f and < 1 ? pixelsToUnit * UnitSize : 0;
        painter.Grey = Grey;
        Paint(painter);

        Vector2 Project(Vector3 direction) => camera.WorldToScreenPoint(position + direction).Xy() - origin;
    }
}
