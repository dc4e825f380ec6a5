/*
 * Defines a view of the world and converts points between world, viewport and pixels. ToView
 * brings a world point into the node's space, and HalfView, half the view's size at that depth,
 * scales it to a viewport from 0 to 1; the way back undoes the same steps. Enabled cameras keep
 * themselves in the shared Running list, which All and Main read. The size of TargetTexture, or
 * else of the screen, sets the aspect.
 */
namespace Engine.Rendering;

/// <summary>Looks along its node's +z. Screen points are pixels from the lower left corner.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>
    /// In the order in which they were enabled, not by Depth.
    /// </summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>
    /// Of several tagged cameras the one enabled first wins; null if there is none.
    /// </summary>
    public static Camera? Main => Running.Find(camera => camera.Node.Tag == MainTag);

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>The vertical angle of a perspective view.</summary>
    public float FieldOfView { get; set; } = 60;
    /// <summary>
    /// Must be above 0 in a perspective view, or ScreenPointToRay has no direction to take.
    /// </summary>
    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 500;

    /// <summary>Cameras draw in ascending depth.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each node layer that the camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Null draws over what earlier cameras left.</summary>
    public Color? Background { get; set; } = Color.Black;
    public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize => TargetTexture is { } target ? new(target.Width, target.Height) : Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2 * OrthographicSize * Aspect,
                2 * OrthographicSize,
                NearPlane,
                FarPlane
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                FieldOfView * Maths.DegToRad,
                Aspect,
                NearPlane,
                FarPlane
            );

    /// <summary>The point's pixel, and in z its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        return new Vector3(viewport.Xy() * PixelSize, viewport.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        // With a half view of (20, 10), a local point at (5, 5) comes to (0.625, 0.75). In
        // perspective a point behind the eye comes out mirrored, with a negative z to tell it by.
        var local = ToView(world);
        return new Vector3(local.Xy() / (2 * HalfView(local.Z)) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.Xy() / PixelSize, screen.Z));

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        // Here z is the depth along the node's forward axis, not the length of the line from the
        // eye.
        var local = new Vector3((viewport.Xy() * 2 - Vector2.One) * HalfView(viewport.Z), viewport.Z);
        return Node.Position + Vector3.Transform(local, Node.Rotation);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        // The ray starts on the near plane, so hit distances count from there and not from the
        // node.
        var near = ScreenToWorldPoint(new Vector3(screen, NearPlane));
        return new Ray(near, Orthographic ? Node.Forward : Vector3.Normalize(near - Node.Position));
    }

    /// <summary>
    /// A mask of 5 draws layers 0 and 2.
    /// </summary>
    public bool Draws(int layer) => (CullingMask >> layer & 1) != 0;

    public bool Sees(Vector3 center, float radius)
    {
        var local = ToView(center);
        // Measured at the sphere's far end, where a perspective view is widest, so a sphere just
        // out of view may pass but one in view is not turned away.
        var half = HalfView(local.Z + radius);
        return local.Z + radius > NearPlane
            && local.Z - radius < FarPlane
            && MathF.Abs(local.X) - radius < half.X
            && MathF.Abs(local.Y) - radius < half.Y;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>
    /// The conjugate undoes a unit rotation; the node's scale plays no part.
    /// </summary>
    private Vector3 ToView(Vector3 world) =>
        Vector3.Transform(world - Node.Position, Quaternion.Conjugate(Node.Rotation));

    private Vector2 HalfView(float distance)
    {
        // At 60 degrees and a distance of 10, the half height is 10 * tan 30°, about 5.77.
        var height = Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        return new Vector2(height * Aspect, height);
    }
}
