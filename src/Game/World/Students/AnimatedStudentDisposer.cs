/*
 * Builds the floor hatch and plays the jump of the students who leave through it. Create assembles
 * the frame, the lid, its animator and the starting point in code. DisposeStudent runs one tween
 * sequence per student, and the list of running sequences drives the animator's bool, so the lid
 * opens for the first jumper and closes after the last. The callback at the end of a jump lets the
 * caller take the student away.
 */
using Engine.Animation;
using Engine.Tweens;
using Game.Art.Meshes;

namespace Game.World.Students;

/// <summary>The graduates' exit: a hatch in the floor that opens while anybody is jumping into it.</summary>
public sealed class AnimatedStudentDisposer(Animator animator, Node pivotHatch, float jumpDuration) : Component
{
    public const string ActiveVariableName = "Active";

    private const float DropDepth = 5;
    private const float Radius = 0.9f;

    private readonly List<Sequence> _activeAnimations = [];
    private readonly Animator _animator = animator;
    private readonly Node _pivotHatch = pivotHatch;
    private readonly float _jumpDuration = jumpDuration;

    /// <summary>
    /// Lies at z = -1.6, outside the frame's outer radius of 1.2 and on the side opposite the
    /// hinge.
    /// </summary>
    public Node PivotStart { get; } = new Node("JumpStart").Placed(0, 0, -Radius - 0.7f);

    public static AnimatedStudentDisposer Create()
    {
        var (ink, gold, steel) = (Color.Hex(0x1E2A47), Color.Hex(0xFFC632), Color.Hex(0xAEB9CC));
        var frame = new MeshBuilder()
            .Lathe(gold, 0, 0, 0, [(Radius + .3f, 0), (Radius + .26f, .1f), (Radius, .1f), (Radius, 0)], 16)
            .Around(8, m => m.Tile(ink, 0, .105f, Radius + .12f, .3f, .22f))
            .Disc(ink.Darker(.6f), 0, .04f, 0, Radius, 16);
        var lid = new MeshBuilder()
            .Cylinder(steel, 0, 0, -Radius, Radius, .08f, 16)
            .Disc(Color.Hex(0x2F4B8F), 0, .085f, -Radius, .55f)
            .Torus(Color.Hex(0xE8504A), 0, .16f, -Radius, .3f, .05f, 10);
        // The hinge sits on the rim at +Radius and the lid is drawn around -Radius in its space,
        // so the lid covers the hole yet turns about its edge.
        var hinge = new Node("Lid").Placed(0, .06f, Radius).With(new MeshRenderer(lid.Build()));

        // An openness of 1 is 110 degrees. OutBack passes 1 before it settles, so the opening lid
        // swings a little too far and comes back.
        void Swing(float openness) => hinge.LocalEuler = new Vector3(110 * openness, 0, 0);
        // Close can be entered only from Open, so a new hatch, whose bool is false, does not play
        // the closing clip.
        var states = new AnimatorController(
            new AnimationClip("Shut", 0),
            new AnimationClip("Open", .3f, t => Swing(Ease.OutBack.Apply(t))),
            new AnimationClip("Close", .6f, t => Swing(1 - Ease.OutBounce.Apply(t)))
        )
            .When(ActiveVariableName, true, "Open")
            .When(ActiveVariableName, false, "Close", from: "Open");

        var hatch = new Node("Hatch");
        var disposer = new AnimatedStudentDisposer(new Animator(states), hatch, jumpDuration: .65f);
        hatch
            .With(new MeshRenderer(frame.Build()) { IsStatic = true })
            .With(disposer._animator)
            .With(disposer)
            .With(hinge, disposer.PivotStart);
        return disposer;
    }

    public void DisposeStudent(Student student, Action? callback)
    {
        // Walking is switched off because the tween owns the position from here on.
        student.SetMoveControllerState(false);
        student.SetFaceTargetImmediately(_pivotHatch.Position);
        student.PlayAnimation(AnimationClipName.LaserJump);

        var jump = new Sequence(student.Node);
        // Listed before the tween starts, so that the lid begins to open at once.
        _activeAnimations.Add(jump);
        UpdateActivityState();
        // The duration applies to each leg: .65 seconds to the hatch and .65 down through it, 1.3
        // in all.
        jump.Append(student.Node.TweenPosition(_pivotHatch.Position, _jumpDuration))
            .Append(student.Node.TweenPosition(_pivotHatch.Position - Vector3.UnitY * DropDepth, _jumpDuration))
            .AppendCallback(() =>
            {
                // The hatch's state is settled before the callback gives the figure away.
                _activeAnimations.Remove(jump);
                UpdateActivityState();
                callback?.Invoke();
            });
    }

    private void UpdateActivityState() => _animator.SetBool(ActiveVariableName, _activeAnimations.Count > 0);
}
