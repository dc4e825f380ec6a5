/*
 * Builds a scene of walls, props, walking figures and, if asked, a dialog, without any of the
 * game's own state. Build lays the ground and walls first and bakes the navigation mesh from them,
 * then scatters props and figures with AnyPlace. Each figure carries a Wanderer, which keeps its
 * agent supplied with destinations, so the load goes on for as long as the scene is stepped.
 */
using Engine.Navigation;
using Engine.Ui;
using Game.Art.Figures;
using Game.Art.Meshes;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>A load for the platform alone: 200 figures walking round walls among 3,000 props, all of it in view.</summary>
internal static class CrowdScene
{
    private const int Figures = 200;
    private const int Props = 3000;
    private const int DialogRows = 12;

    /// <summary>
    /// Flat, from -15 to 15 in x and from -40 to 40 in z. Both the navigation mesh and the random
    /// places rest on it.
    /// </summary>
    private static readonly Bounds Ground = new(Vector3.Zero, new Vector3(30, 0, 80));
    private static readonly Color[] Colors =
    [
        Color.Hex(0x58B7F0),
        Color.Hex(0xFF8A2B),
        Color.Hex(0x4CC25B),
        Color.Hex(0x9A5BE0),
    ];

    public static Node Build(bool withDialog)
    {
        var root = new Node("Crowd").With(Preview.CameraOn(Vector3.Zero, size: 29, yaw: 4));
        // The slab is 2 thick and centred at -1, so its top lies at height 0, where the figures
        // walk.
        root.With(
            Block(Color.Hex(0xE8DCC0), Ground with { Center = -Vector3.UnitY, Size = Ground.Size + 2 * Vector3.UnitY })
        );

        // Walls alternate between x = -7 and x = 7, one every 5 units from z = -33 to 32. Being 10
        // wide, they cover -12 to -2 or 2 to 12, so a walk along the ground has to wind between
        // them.
        var walls = Enumerable
            .Range(0, 14)
            .Select(i => new Bounds(new Vector3(i % 2 * 14 - 7, 0.75f, i * 5 - 33), new Vector3(10, 1.5f, 0.4f)))
            .ToList();
        // Only the walls are given as obstacles; props have no part in the paths.
        root.With(walls.Select(wall => Block(Color.Hex(0x2F4B8F), wall))).With(NavMesh.Bake([Ground], walls));

        // One mesh for each colour, shared by all the props.
        var kinds = Array.ConvertAll(
            Colors,
            color =>
                new MeshBuilder()
                    .Box(color, 0, 0, 0, 0.4f, 0.3f, 0.4f)
                    .Cylinder(color.Lighter(0.4f), 0, 0.3f, 0, 0.12f, 0.2f, sides: 6)
                    .Build()
        );
        for (var i = 0; i < Props; i++)
            root.AddChild(
                new Node("Prop")
                    .Placed(AnyPlace(), Rng.Range(0, 360))
                    .With(new MeshRenderer(Rng.Pick(kinds)) { IsStatic = true })
            );

        for (var i = 0; i < Figures; i++)
        {
            // Grades count from 1 and faces from 0, and both repeat in turn, so the mix of looks
            // is the same in each run.
            var look = Looks.Student(i % Looks.StudentGrades + 1, 1).Person(i % Looks.Faces);
            root.AddChild(
                Figure
                    .Create(look, "Walk")
                    .Placed(AnyPlace())
                    .With(out NavMeshAgent agent, new NavMeshAgent())
                    .With(new Wanderer(agent))
            );
        }

        return withDialog ? root.With(Dialog()) : root;
    }

    /// <summary>
    /// Random values of 0.5 and 0.25 give x = 0 and z = -40 + 80 * 0.25 = -20.
    /// </summary>
    private static Vector3 AnyPlace() => Ground.Min + Ground.Size * new Vector3(Rng.Value, 0, Rng.Value);

    /// <summary>
    /// The position goes into the mesh itself and the node is left unplaced. Box takes the height
    /// of the base, hence Min.Y beside the centre's X and Z.
    /// </summary>
    private static Node Block(Color color, Bounds box)
    {
        var mesh = new MeshBuilder().Box(
            color,
            box.Center.X,
            box.Min.Y,
            box.Center.Z,
            box.Size.X,
            box.Size.Y,
            box.Size.Z
        );
        return new Node("Block").With(new MeshRenderer(mesh.Build()) { IsStatic = true });
    }

    private static RectNode Dialog()
    {
        var rounded = new Sprite(
            "Rounded",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 96 96' data-border='40'><rect width='96' height='96' rx='36' fill='#fff'/></svg>"
        );
        var panel = Plate(Color.Hex(0xFFF6E3), 0, 0, 1480, 2500);
        // Rows stand 200 apart, from 1100 down to -1100, and are 184 high, which leaves gaps of 16
        // and keeps them inside the panel's 2500.
        for (var i = 0; i < DialogRows; i++)
            panel.With(
                Plate(Color.Hex(0x2F4B8F), 0, 1100 - i * 200, 1400, 184)
                    .With(
                        Plate(Colors[i % Colors.Length], -600, 0, 140, 140),
                        new RectNode { Size = new Vector2(900, 160) }.With(
                            new Label { Text = $"Advanced lock picking, level {i + 1}" }
                        ),
                        Plate(Colors[2], 540, 0, 280, 140)
                            .With(new RectNode().Stretch().With(new Label { Text = $"{i + 1}.25K" }))
                    )
            );
        var fade = new RectNode("Fade").Stretch().With(new Image { Color = Color.Black.WithAlpha(0.5f) });
        return new RectNode("Canvas").With(new Canvas()).With(fade, panel);

        // The picture is a stretched child, added before whatever the caller puts on the plate.
        // All plates tint the one white sprite.
        RectNode Plate(Color color, float x, float y, float width, float height)
        {
            var picture = new RectNode().Stretch().With(new Image { Sprite = rounded, Color = color });
            return new RectNode { AnchoredPosition = new Vector2(x, y), Size = new Vector2(width, height) }.With(
                picture
            );
        }
    }

    private sealed class Wanderer(NavMeshAgent agent) : Component
    {
        protected override void OnUpdate()
        {
            // Also true before the first path, so a figure needs no destination when it is built.
            if (!agent.HasPath)
                agent.SetDestination(AnyPlace());
        }
    }
}
