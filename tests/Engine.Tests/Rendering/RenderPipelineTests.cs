/*
 * Checks what the renderer hands to its device for a stage of cards and sprites. Prop adds cards
 * to the stage, each call to Frame on the recording device gives one frame to look at, and the
 * asserts read it from there: merged static meshes in Scenery, separate draws in Draws, sprite
 * corners in Corners. xUnit makes a new instance for each test, so the host, device and camera are
 * fresh every time.
 */
namespace Engine.Tests.Rendering;

public sealed class RenderPipelineTests : IDisposable
{
    /// <summary>A triangle towards the camera, and the same one turned away.</summary>
    private static readonly Mesh Card = FlatMesh.Of([new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)], [0, 1, 2, 0, 2, 1]);

    private readonly Host _host = new();
    private readonly RecordingDevice _device = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host is there before the camera goes on
    /// the stage.
    /// </summary>
    private readonly Camera _camera = Stage.Add(new Node().Placed(0, 0, -20)).Add(new Camera());

    private int MergedTriangles => _device.Scenery.Sum(mesh => mesh.TriangleCount);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Static_props_are_merged_once_and_again_only_when_one_changes()
    {
        var (first, second) = (Prop(1), Prop(2));
        var merged = Assert.Single(_device.Frame().Scenery);
        // Two cards hold four triangles, but only the two that face the camera are merged while
        // the view is orthographic.
        Assert.Equal(2, merged.TriangleCount);
        Assert.Same(merged, Assert.Single(_device.Frame().Scenery));
        Assert.Empty(_device.Draws);

        first.SetActive(false);
        Assert.Equal(1, Assert.Single(_device.Frame().Scenery).TriangleCount);

        second.Node.Destroy();
        Assert.Empty(_device.Frame().Scenery);

        first.SetActive(true);
        Assert.Single(_device.Frame().Scenery);

        // At this height a node counts as parked, so the prop must vanish from the merged mesh
        // without turning up as a separate draw.
        first.Node.Position = new Vector3(0, 100_000, 0);
        Assert.Empty(_device.Frame().Scenery);
        Assert.Empty(_device.Draws);
    }

    [Fact]
    public void A_static_prop_that_moves_is_drawn_alone_until_it_rests()
    {
        var prop = Prop(1);
        _device.Frame();
        prop.Node.Position = new Vector3(3, 0, 0);
        Assert.Empty(_device.Frame().Scenery);
        Assert.Single(_device.Draws);

        for (var i = 0; i < 60; i++)
            _device.Frame();
        // Merged vertices are in world space: the card's smallest x is 0, so a prop resting at 3
        // gives 3.
        Assert.Equal(3, Assert.Single(_device.Scenery).Bounds.Min.X);
        Assert.Empty(_device.Draws);
    }

    [Fact]
    public void Merging_keeps_mirrored_faces_to_the_front_and_every_face_for_a_perspective_view()
    {
        Prop(2).Node.LocalScale = new Vector3(-1, 1, 1);
        var mesh = Assert.Single(_device.Frame().Scenery);
        var corners = Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index].Position);
        // Mirroring in x turns the first triangle's normal from z -1 to z +1. The triangle kept
        // must still have a negative z, towards the camera at z -20.
        Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0);

        _camera.Orthographic = false;
        _device.Frame();
        Assert.Equal(2, MergedTriangles);
    }

    [Fact]
    public void A_crowd_is_one_draw_of_those_that_the_camera_sees()
    {
        for (var i = 0; i < 50; i++)
            Prop(i / 10f, isStatic: false);
        Prop(500, isStatic: false);
        Prop(500);
        Prop(0, isStatic: false).Node.IsParking = true;
        // The chained assignment puts two props on layer 5, one moving and one static, and the
        // mask of 1 leaves out both.
        Prop(0, isStatic: false).Node.Layer = Prop(0).Node.Layer = 5;
        _camera.CullingMask = 1;

        Assert.Equal(50, Assert.Single(_device.Frame().Draws).Instances.Length);
        Assert.Empty(_device.Scenery);
    }

    [Fact]
    public void World_sprites_are_projected_and_painted_by_order_then_distance()
    {
        var sprite = new Sprite(
            "Square",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2 2'><rect width='2' height='2'/></svg>"
        );
        (float X, float Z, int Order)[] places = [(1, 9, 1), (2, 0, 0), (3, 5, 0), (4, -50, 0)];
        foreach (var (x, z, order) in places)
            Stage.Add(new Node().Placed(x, 0, z).With(new SpriteRenderer(sprite) { SortingOrder = order }));

        var centres = _device
            .Frame()
            .Corners.Chunk(4)
            .Select(quad => Math.Round(quad.Average(corner => corner.Position.X)));
        // Order 0 comes before order 1, and within an order the farther is painted first: x 3 at z
        // 5, x 2 at z 0, then x 1. The sprite at z -50 is behind the camera and gives no corners.
        // One unit is 48 pixels, so x 3 lands at 414.
        Assert.Equal([270 + 3 * 48, 270 + 2 * 48, 270 + 48], centres);
    }

    private static MeshRenderer Prop(float x, bool isStatic = true) =>
        Stage.Add(new Node().Placed(x, 0, 0)).Add(new MeshRenderer(Card) { IsStatic = isStatic });
}
