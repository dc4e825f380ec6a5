using Engine.Animation;
using Engine.Particles;
using Engine.Picking;
using Game.Art.Effects;
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using Game.World.Amenities;
using Game.World.Rooms;
using Game.World.Seats;
using Game.World.Tapping;

namespace Game.Scenes.Floors;

/// <summary>
/// The ground of one room while it is being put together. Its coordinates run from the room's front left corner: x to
/// the right and z towards the back wall.
/// </summary>
public sealed class Site
{
    public const float Depth = FloorPlan.RoomDepth;

    /// <summary>Where the face of the back wall is.</summary>
    public const float BackWall = Depth - Architecture.WallThickness;

    public const float DoorWidth = 1.6f;

    /// <summary>How far up the screen a room is moved to clear its dialog, as a share of the camera's size.</summary>
    private const float DialogLift = .33f;

    public Site(FloorParts floor, string id, Rect area, Site? parent = null)
    {
        (Floor, Id, Area) = (floor, id, area);
        var origin = area.Min - (parent?.Area.Min ?? default);
        Root = new Node(id).Placed(origin.X, 0, origin.Y);
        Built = Root.AddChild(new Node("Built"));
    }

    public FloorParts Floor { get; }
    public string Id { get; }
    public Rect Area { get; }
    public Node Root { get; }

    /// <summary>The parent of all that appears when the room is bought.</summary>
    public Node Built { get; }

    /// <summary>The colour of the room's walls, which its plot is primed in too.</summary>
    public Color? Accent { get; set; }

    public float Width => Area.Width;
    public Theme Theme => Floor.Plan.Theme;

    /// <summary>The camera size at which the room fills the width of the screen.</summary>
    public float CameraSize => MathF.Max(8, Width * .73f + 4.4f);

    /// <summary>The point that the camera must centre on for <paramref name="target"/> to show above a dialog.</summary>
    public static Vector3 AboveDialog(Vector3 target, float cameraSize) =>
        target - (Prop.ViewDirection with { Y = 0 }).Normalized() * (DialogLift * cameraSize / -Prop.ViewDirection.Y);

    /// <summary>A part of this site, from <paramref name="x"/> to the right, whose root goes beneath one of this site's nodes.</summary>
    public Site Part(string id, float x, float width) => new(Floor, id, new(Area.X + x, Area.Y, width, Depth), this);

    public Node Point(float x, float z, float yaw = 0) => Root.AddChild(new Node("Point").Placed(x, 0, z, yaw));

    public void Block(float x, float z, float width, float depth) => Floor.Block(Area.X + x, Area.Y + z, width, depth);

    /// <summary>Adds scenery that belongs to this room alone.</summary>
    public Node Draw(string name, Func<MeshBuilder, MeshBuilder> shape) =>
        Built.AddChild(Prop.Fixed($"{Theme.Name} {Id} {name}", shape));

    /// <summary>Puts up the walls, with a door in the front one at each given x, or with no front wall at all.</summary>
    public void Enclose(Color accent, params float[] doors)
    {
        const float thickness = Architecture.WallThickness;
        Accent = accent;
        float[] edges =
            doors.Length == 0
                ? []
                : [0, .. doors.Order().SelectMany(x => new[] { x - DoorWidth / 2, x + DoorWidth / 2 }), Width];
        var front = edges
            .Chunk(2)
            .Select(span => (Centre: (span[0] + span[1]) / 2, Length: span[1] - span[0]))
            .Where(span => span.Length > 0)
            .ToList();

        Draw(
            "Walls",
            m =>
                m.RoomWalls(Theme, accent, Width, Depth)
                    .Repeat(
                        front.Count,
                        (_, i) =>
                            m.LowWall(Theme.Wall, accent, front[i].Centre, thickness / 2, front[i].Length, thickness)
                    )
        );
        Block(Width / 2, Depth, Width, thickness * 2);
        Block(0, Depth / 2, thickness, Depth);
        Block(Width, Depth / 2, thickness, Depth);
        foreach (var (centre, length) in front)
            Block(centre, thickness / 2, length, thickness);
    }

    /// <summary>Gives the room a floor that grows finer with its grade, a star for every grade, and the given extras.</summary>
    public LocationGradeView Grades(Color color, int count, float starsX, Func<MeshBuilder, int, MeshBuilder> extras)
    {
        var floors = Looks("Floor", count, (m, f) => m.Flooring(color, f.Grade, Width, Depth));
        var additions = Enumerable
            .Range(0, count)
            .Select(grade =>
                Draw(
                        $"Grade {grade}",
                        m =>
                            extras(
                                m.Star(
                                    Paint.Gold,
                                    starsX + grade * .34f,
                                    Architecture.WallHeight + .2f,
                                    Depth - .1f,
                                    .18f
                                ),
                                grade
                            )
                    )
                    .Hidden()
            );
        return new([.. floors.Zip(additions, (floor, addition) => new[] { floor, addition })], floors);
    }

    /// <summary>One hidden look of something for each of so many grades.</summary>
    public Node[] Looks(string name, int count, Func<MeshBuilder, Finish, MeshBuilder> shape) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(grade => Draw($"{name} {grade}", m => shape(m, Finish.Spread(grade, count))).Hidden()),
        ];

    /// <summary>The looks of a revenue item, drawn in the room's coordinates.</summary>
    public RevenueItemView Item(string name, int levels, Func<MeshBuilder, Finish, MeshBuilder> shape)
    {
        var looks = Looks(name, levels, shape);
        return new(Built.AddChild(new Node(name).With(looks)), looks);
    }

    public QueueView Queue(float x, float z, Vector3 direction, float step = .85f) =>
        Point(x, z).Add(new QueueView(direction, step));

    /// <summary>A member of staff, facing the front of the room.</summary>
    public Node Staff(Look look, float x, float z, string clip = "Idle", float yaw = 180) =>
        Built.AddChild(Figure.Create(look.Person((int)(Area.X + Area.Y + x * 3)), clip).Placed(x, 0, z, yaw));

    /// <summary>Plants by the front wall that come with the room. They also keep passers-by from cutting through its queue.</summary>
    public void Doorstep(params float[] plants)
    {
        var scenery = Root.AddChild(
            Draw(
                    "Doorstep",
                    m => m.Repeat(plants.Length, (_, i) => m.At(plants[i], -.45f, i % 2 == 0 ? Decor.Plant : Decor.Bin))
                )
                .Hidden()
        );
        Floor.Zones.Add(new(Id, scenery));
        foreach (var x in plants)
            Block(x, -.5f, .5f, 1);
    }

    /// <summary>Lets a tap on the floor or the back wall reach the view on the root, and gives the room's volume.</summary>
    public BoxCollider MakeTappable(InteractableView view)
    {
        Root.With(view)
            .Add(
                new BoxCollider(
                    new(Width / 2, Architecture.WallHeight / 2, BackWall),
                    new(Width, Architecture.WallHeight, .1f)
                )
            );
        return Root.Add(new BoxCollider(new(Width / 2, .25f, Depth / 2), new(Width, .5f, Depth)));
    }

    /// <summary>Makes the room one that is for sale. Students ask to be let in at (x, z).</summary>
    public RoomShell Shell(float reachX, float reachZ = -1.3f, float? signX = null)
    {
        var centre = Point(signX ?? Width / 2, Depth / 2);
        var sign = LocationBuyView.Create();
        Root.AddChild(sign.Node.Placed(centre.LocalPosition + Vector3.UnitY));
        return new()
        {
            Built = Built.Hidden(),
            UnderConstruction = Root.AddChild(
                Prop.Fixed($"{Theme.Name} {Id} Plot", m => m.Plot(Width, Depth, Accent)).Hidden()
            ),
            BuyView = sign,
            Volume = MakeTappable(new() { RequiresDirectClick = true }),
            Reach = Point(reachX, reachZ),
            VisualCenter = centre,
            CameraTargetForUi = Root.AddChild(
                new Node("DialogView").Placed(AboveDialog(centre.LocalPosition, CameraSize))
            ),
            CameraSize = CameraSize,
        };
    }

    public RoomEffects Effects()
    {
        ParticleSystem[] fanfare = [Place(Vfx.Confetti(5), .5f, .5f), Place(Vfx.Dust(5), .5f, .5f)];
        var rise = new AnimationClip(
            "Rise",
            .7f,
            t => Built.LocalScale = new(1, Curve.Keys(t, (0, .05f), (.5f, 1.25f), (.75f, .92f), (1, 1)), 1)
        )
        {
            Events = [(0, () => Array.ForEach(fanfare, effect => effect.Restart()))],
        };
        return new(
            Root.Add(new ClipPlayer(rise)),
            [
                Place(Vfx.Sparkles(3), .3f, .35f),
                Place(Vfx.Sparkles(3), .7f, .65f),
                Place(Vfx.Sparkles(3), .7f, .35f),
                Place(Vfx.Sparkles(3), .3f, .65f),
            ]
        );

        ParticleSystem Place(ParticleSystem effect, float across, float along)
        {
            Root.AddChild(effect.Node.Placed(Width * across, .3f, Depth * along));
            return effect;
        }
    }
}
