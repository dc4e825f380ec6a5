/*
 * Defines the skeleton shared by all figures and the posing verbs that turn its bones. Three trunk
 * bones come first, then four for the left side and four for the right, and the index methods rely
 * on that order. Verbs return the pose, so they can be chained, and combined ones such as Crouch
 * and Sit are built from the simpler ones. Rest positions are given in figure coordinates, which
 * is also how FigureMeshes places its parts.
 */
using Engine.Animation;

namespace Game.Art.Figures;

/// <summary>The bones of every figure, and verbs for posing them. A side is <see cref="Left"/> or <see cref="Right"/>.</summary>
public static class Rig
{
    public const int Left = -1;
    public const int Right = 1;

    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;

    public const float HipHeight = .66f;
    /// <summary>
    /// Measured from the middle, like StanceWidth: the shoulders are .6 apart.
    /// </summary>
    public const float ShoulderWidth = .3f;
    public const float StanceWidth = .115f;

    private const float SeatedHipHeight = .53f;

    public static readonly Vector3 HeadCenter = new(0, 1.45f, 0);

    /// <summary>
    /// Each entry is a parent index and a rest position, with parents listed before their children.
    /// The hips have no parent, hence -1.
    /// </summary>
    public static readonly Skeleton Skeleton = new([
        (-1, new(0, HipHeight, 0)),
        (Hips, new(0, HipHeight, 0)),
        (Chest, new(0, 1.2f, 0)),
        .. Limbs(Left),
        .. Limbs(Right),
    ]);

    /// <summary>
    /// Left limbs take indices 3 to 6 and right ones 7 to 10, in the order of Limbs. Any side other
    /// than Left counts as Right.
    /// </summary>
    public static int UpperArm(int side) => side == Left ? 3 : 7;

    public static int Forearm(int side) => UpperArm(side) + 1;

    public static int Thigh(int side) => UpperArm(side) + 2;

    public static int Shin(int side) => UpperArm(side) + 3;

    /// <summary>
    /// The middle of the hand mesh, which spans .56 to .7, with the arm hanging down.
    /// </summary>
    public static Vector3 Hand(int side) => new(side * ShoulderWidth, .63f, 0);

    extension(Pose pose)
    {
        /// <summary>Raises an arm to the front or to the side, bends its elbow, and swings it across the chest.</summary>
        public Pose Arm(int side, float forward = 0, float elbow = 0, float outward = 0, float across = 0) =>
            pose.Turn(UpperArm(side), -forward, -side * across, side * outward).Turn(Forearm(side), -elbow);

        // Arm multiplies the sideways angles by the side, so equal arguments give a mirrored pose.
        public Pose Arms(float forward = 0, float elbow = 0, float outward = 0, float across = 0) =>
            pose.Arm(Left, forward, elbow, outward, across).Arm(Right, forward, elbow, outward, across);

        public Pose Leg(int side, float forward = 0, float knee = 0, float outward = 0) =>
            pose.Turn(Thigh(side), -forward, 0, side * outward).Turn(Shin(side), knee);

        public Pose Legs(float forward = 0, float knee = 0, float outward = 0) =>
            pose.Leg(Left, forward, knee, outward).Leg(Right, forward, knee, outward);

        public Pose Lean(float forward = 0, float twist = 0, float sideways = 0) =>
            pose.Turn(Chest, forward, twist, sideways);

        public Pose Gaze(float down = 0, float right = 0, float tilt = 0) => pose.Turn(Head, down, right, tilt);

        // Everything hangs from the hips, so this moves the whole figure. Crouch(60) passes .66 *
        // (.5 - 1) = -.33.
        public Pose Lift(float height) => pose.Move(Hips, y: height);

        /// <summary>Bends the knees while the feet stay on the ground.</summary>
        public Pose Crouch(float degrees) =>
            pose.Legs(degrees, 2 * degrees).Lift(HipHeight * (MathF.Cos(degrees * Maths.DegToRad) - 1));

        // The shins end 85 - 80 = 5 degrees from upright.
        public Pose Sit() => pose.Lift(SeatedHipHeight - HipHeight).Legs(85, 80, 4);
    }

    private static (int, Vector3)[] Limbs(int side) =>
        [
            (Chest, new(side * ShoulderWidth, 1.1f, 0)),
            (UpperArm(side), new(side * ShoulderWidth, .88f, 0)),
            (Hips, new(side * StanceWidth, HipHeight, 0)),
            (Thigh(side), new(side * StanceWidth, .36f, 0)),
        ];
}
