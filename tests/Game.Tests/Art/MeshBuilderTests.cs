/*
 * Builds small meshes with MeshBuilder and checks them by geometry: solids by the volume that
 * their triangles enclose, and a box seen from a fixed direction by the normals that are left. The
 * table of solids pairs each shape with its exact volume, and its keys name the test cases.
 */
using Game.Art.Meshes;

namespace Game.Tests.Art;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// The volumes follow from the sizes: the cylinder has π·1²·2, the cone π·1²·3/3, the ellipsoid
    /// 4/3·π·1·3·0.5, the L-shaped extrusion 2·2 − 1 = 3, and the mirrored unit box counts twice.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Paint, 1, 2, 3, 1, 2, 3), 6),
        ["bevel"] = (m => m.Bevel(Paint, 0, 0, 0, 1, 2, 3, .01f), 6),
        ["cylinder"] = (m => m.Cylinder(Paint, 0, 1, 0, 1, 2, 64), 2 * MathF.PI),
        ["cone"] = (m => m.Cone(Paint, 0, 0, 0, 1, 3, sides: 64), MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(Paint, 0, 0, 0, 1, 3, .5f, 64), 2 * MathF.PI),
        ["concave extrusion"] = (
            m => m.Extrude(Paint, 0, 0, 0, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 1),
            3
        ),
        ["mirrored and turned"] = (
            m => m.Mirror(half => half.Push(2, yaw: 30, roll: 50).Box(Paint, 0, 0, 0, 1, 1, 1).Pop()),
            2
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only when the surface is closed and every face winds outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = new MeshBuilder().Add(Solids[name].Shape).Build();

        var volume = mesh
            .Indices.Select(i => mesh.Vertices[i].Position)
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);

        // The tolerance covers the bevelled edges and the flat sides of round shapes: an inscribed
        // prism of 64 sides holds about 6.273 where the cylinder has 6.283.
        Assert.Equal(Solids[name].Volume, volume, .04f);
    }

    [Fact]
    public void FacesTurnedAwayFromAFixedViewAreLeftOut()
    {
        var mesh = new MeshBuilder { SeenAlong = new(1, -1, 1) }
            .Box(Paint, 0, 0, 0, 1, 1, 1)
            .Build();

        // A face stays when its normal points against the view: the product with (1, -1, 1) is -1
        // for these three and 1 for their opposites.
        Assert.Equal([-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY], mesh.Vertices.Select(v => v.Normal).Distinct());
    }
}
