/*
 * Assembles one seat in steps. The constructor makes a hidden look and a start node for each
 * grade, both in grade order, and hands them to a SlotGradeView. With and WhileInUse then collect
 * moving parts and objects shown in use, and View or LaneView ends the chain by putting the slot's
 * view on Node. View copies both lists, so whatever it is to drive must be added before the call.
 */
using Engine.Animation;
using Engine.Particles;
using Game.Art.Effects;
using Game.Art.Meshes;
using Game.Art.Props;
using Game.World.Seats;

namespace Game.Scenes.Floors;

/// <summary>A seat being put together: a node at the student's place, with a look for each grade.</summary>
public sealed class Seating
{
    private readonly SlotGradeView _grades;
    private readonly List<Animator> _animators = [];
    private readonly List<ProcessingObjectState> _inUse = [];
    private readonly string _name;
    private readonly float _yaw;

    /// <param name="name">Shared by all seats that have this shape.</param>
    /// <param name="shape">The seat for a student at the origin facing +z.</param>
    public Seating(
        Site site,
        string name,
        float x,
        float z,
        float yaw,
        int grades,
        Func<MeshBuilder, Finish, MeshBuilder> shape,
        Func<Finish, float>? lift = null
    )
    {
        (_name, _yaw) = (name, yaw);
        var finishes = Enumerable.Range(0, grades).Select(grade => Finish.Spread(grade, grades)).ToList();
        var looks = finishes.ConvertAll(f => Turned($"grade {f.Grade}", m => shape(m, f)));
        // Without lift, a start is at floor height. The yaw goes on the start because Node itself
        // isn't turned.
        var starts = finishes.ConvertAll(f => new Node("Start").Placed(0, lift?.Invoke(f) ?? 0, 0, yaw));
        Node = site.Built.AddChild(new Node("Seat").Placed(x, 0, z).With(looks).With(starts));
        _grades = new(looks, starts);
    }

    public Node Node { get; }

    public Seating With(MovingPart? part)
    {
        if (part is null)
            return this;
        var node = Prop.Loose($"{_name} part", part.Shape).Placed(part.Pivot);
        var controller = new AnimatorController(
            new AnimationClip("Rest", 1),
            new AnimationClip("Move", part.CycleSeconds, t => node.LocalEuler = part.Angles(t)) { Loop = true }
        )
            .When(SlotView.PlayingParameter, true, "Move")
            .When(SlotView.PlayingParameter, false, "Rest");
        _animators.Add(node.Add(new Animator(controller)));
        // The Move clip overwrites the part's LocalEuler as it plays, so the seat's yaw needs a
        // node of its own above it.
        Node.AddChild(new Node("Part").Placed(Vector3.Zero, _yaw).With(node));
        return this;
    }

    public Seating WhileInUse(Func<MeshBuilder, MeshBuilder> shape)
    {
        _inUse.Add(new(Node.AddChild(Turned("in use", shape)), Active: true));
        return this;
    }

    public SlotView View(params Node[] wayIn) =>
        Node.Add(
            new SlotView(
                _grades,
                wayIn,
                animateOnProcessing: [.. _animators],
                objectsInStudentProcessing: [.. _inUse],
                appearanceVfx: Attach(Vfx.Dust()),
                upgradeVfx: Attach(Vfx.Sparkles())
            )
        );

    /// <summary>
    /// Passes on neither the moving parts nor the objects shown in use; only View does that.
    /// </summary>
    public WithMovementSlotView LaneView(Node entry, Node end, Node exit) =>
        Node.Add(new WithMovementSlotView(_grades, [entry], end, exit, upgradeVfx: Attach(Vfx.Sparkles())));

    /// <summary>
    /// The yaw is worked into the mesh, so it belongs in the name too: one shape turned by 0 and by
    /// 90 gives two different meshes.
    /// </summary>
    private Node Turned(string variant, Func<MeshBuilder, MeshBuilder> shape) =>
        Prop.Fixed($"{_name} {variant} at {_yaw}", m => m.At(0, 0, shape, _yaw)).Hidden();

    private ParticleSystem Attach(ParticleSystem effect)
    {
        Node.AddChild(effect.Node);
        return effect;
    }
}
