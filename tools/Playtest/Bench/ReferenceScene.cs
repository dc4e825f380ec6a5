using Engine.Ui;
using Game.Art.Meshes;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>
/// A fixed load that every machine draws the same way: lit, opaque, instanced triangles as many as the busiest floor
/// shows zoomed out, across the whole view, under one UI picture. The scenes' frames are told as multiples of its own.
/// </summary>
internal static class ReferenceScene
{
    private const int Columns = 30;
    private const int Rows = 40;
    private const int Sides = 16;

    public static int Triangles => Columns * Rows * Piece().TriangleCount;

    public static Node Build()
    {
        var root = new Node("Reference").With(Preview.CameraOn(Vector3.Zero, size: 21, pitch: 42, yaw: 45));
        var piece = Piece();
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            root.AddChild(
                new Node("Piece")
                    .Placed(new Vector3(column - Columns / 2f, 0, row - Rows / 2f) * 1.5f, row * 7 + column * 13)
                    .With(new MeshRenderer(piece))
            );

        var badge = new Sprite(
            "Badge",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 96 96'><circle cx='48' cy='48' r='44' fill='#fff'/></svg>"
        );
        var picture = new RectNode { Size = new Vector2(600, 600) }.With(
            new Image { Sprite = badge, Color = Color.Hex(0x2F4B8F).WithAlpha(0.8f) }
        );
        return root.With(new RectNode("Canvas").With(new Canvas()).With(picture));
    }

    private static Mesh Piece() =>
        new MeshBuilder()
            .Box(Color.Hex(0xFF8A2B), 0, 0, 0, 1.2f, 0.6f, 1.2f)
            .Cylinder(Color.Hex(0x58B7F0), 0, 0.6f, 0, 0.4f, 0.8f, sides: Sides)
            .Build();
}
