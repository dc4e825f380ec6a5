/*
 * Builds the list of figure animations, each from a name, a length in seconds and a function that
 * poses the body at t, the fraction of the clip played. These functions return nothing: they
 * change the given pose in place, and each call in a chain adds to what earlier ones did, so
 * Stand, Stride or Run lays a base that later calls adjust. A looping clip needs the same pose at
 * both ends of t, hence the whole numbers of waves and the keys that return to 0. Figure gives the
 * list to its controller, which finds clips by name, so names must match there.
 */
using Engine.Animation;
using Game.Art.Props;
using static Engine.Animation.Curve;
using static Game.Art.Figures.Rig;

namespace Game.Art.Figures;

/// <summary>Every clip a figure can play: one for each <see cref="AnimationClipName"/>, and some for staff and props.</summary>
public static class FigureClips
{
    /// <summary>
    /// Built once and shared between figures, so a pose function must work from p and t alone and
    /// keep no state.
    /// </summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Loop(
            "Idle",
            5,
            (p, t) =>
                Stand(p, t).Gaze(right: Keys(t, (.3f, 0), (.4f, 28), (.55f, 28), (.7f, -22), (.85f, -22), (.95f, 0)))
        ),
        Loop("Walk", .68f, (p, t) => Stride(p, t, 36, 38, 18).Lean(4).Gaze(-10)),
        Loop("WalkSad", .8f, (p, t) => Stride(p, t, 32, 8, 0).Lean(20).Arms(18).Gaze(28)),
        Loop(
            "WalkInfected",
            1.1f,
            (p, t) => Stride(p, t, 24, 6, 0).Arms(85, 8).Lean(8, 0, 9 * Wave(t)).Gaze(-6, 0, 18)
        ),
        Loop("RunLight", .62f, (p, t) => Run(p, t, 42).Lean(8)),
        Loop("RunSprint", .42f, (p, t) => Run(p, t, 62).Lean(20).Gaze(-14)),
        Loop("RunVr", 2, (p, t) => Run(p, t * 4, 52).Lean(10, 0, 10 * Wave(t)).Gaze(-8, 35 * Wave(t))),
        Loop("RunWithJump", 2, (p, t) => Run(p, t * 4, 55 * (1 - Arc(t, .6f))).Lean(16).Hurdle(Arc(t, .6f))),
        Loop(
            "ObstacleCourse",
            2.6f,
            (p, t) =>
                Run(p, t * 5, 46)
                    .Hurdle(Arc(t, .1f, .4f))
                    .Crouch(48 * Arc(t, .55f, .95f))
                    .Lean(10 + 45 * Arc(t, .55f, .95f))
        ),
        Loop(
            "SitsWrite",
            4,
            (p, t) =>
            {
                // Is 1 while writing and 0 in the pause from .7 to .9, then climbs back to 1 so
                // that the loop closes. The right elbow goes from 95 - 65 = 30 to 95 meanwhile,
                // and the factor on the waves stills the hand.
                var writing = 1 - Step(t, .62f, .7f) + Step(t, .9f, 1);
                p.Sit()
                    .Lean(6 + 10 * writing)
                    .Gaze(20 * writing - 4)
                    .Arm(Left, 62, 32, 0, 30)
                    .Arm(Right, 66 + 3 * Wave(t, 22) * writing, 95 - 65 * writing, 0, 18 + 10 * Wave(t, 3) * writing);
            }
        ),
        Loop(
            "CompWorking",
            3,
            (p, t) =>
                p.Sit()
                    .Lean(11)
                    .Gaze(2, 12 * Wave(t))
                    .Arms(66, 32, 0, 12)
                    .Arm(Left, elbow: 12 * Wave(t, 12))
                    .Arm(Right, elbow: -12 * Wave(t, 13))
        ),
        Loop(
            "Eat",
            1.8f,
            (p, t) =>
            {
                // Leaves 0 only between .2 and .75. At its peak of 1 the right elbow has gone from
                // 32 to 100, and the head has come up from the plate to meet the hand.
                var bite = Arc(t, .2f, .75f);
                p.Sit()
                    .Lean(12 - 6 * bite)
                    .Gaze(14 - 16 * bite + 3 * Wave(t, 5))
                    .Arm(Left, 62, 30, 0, 15)
                    .Arm(Right, 62 + 18 * bite, 32 + 68 * bite, 0, 15 + 28 * bite);
            }
        ),
        Loop(
            "Drink",
            3,
            (p, t) =>
            {
                // Held at 1 from .45 to .8, with the right arm raised from 25 to 95 and the head
                // tipped back, then let down by the end of the loop.
                var sip = Keys(t, (.25f, 0), (.45f, 1), (.8f, 1), (1, 0));
                Stand(p, t).Lean(-8 * sip).Gaze(-22 * sip).Arm(Right, 25 + 70 * sip, 65 + 10 * sip, 0, 42 * sip);
            }
        ),
        Loop(
            "DormitorySit",
            5,
            (p, t) =>
            {
                // The head sinks slowly, from .3 to .85, and jerks up again by .92, so the nod
                // takes far longer than the waking.
                var doze = Keys(t, (.3f, 0), (.85f, 1), (.92f, 0));
                var yawn = Arc(t, 0, .32f);
                p.Sit()
                    .Lean(16 * doze - 10 * yawn)
                    .Gaze(30 * doze - 20 * yawn, 0, 12 * doze)
                    .Arms(25, 30, 8 + 135 * yawn);
            }
        ),
        Loop(
            "DormitorySitUnderground",
            5,
            (p, t) => p.Sit().Lean(-14).Arms(150, 95, 35).Gaze(-10, 0, 6 * Wave(t)).Leg(Right, knee: 20 * Wave(t, 3))
        ),
        Loop("Sleep", 4, (p, t) => p.Turn(Hips, -90).Arms(12, 50, 6, 50).Lean(2 * Wave(t)).Gaze(12, 25)),
        Loop(
            "LaserJump",
            1.2f,
            (p, t) =>
            {
                // The time off the ground. It overlaps the crouches of take-off and landing (up to
                // .28 and from .78), so the knees are still bent as the body leaves and meets the
                // floor.
                var air = Arc(t, .22f, .82f);
                p.Crouch(42 * (Arc(t, 0, .28f) + Arc(t, .78f)))
                    .Lift(.85f * air)
                    .Legs(75 * air, 110 * air)
                    .Lean(14)
                    .Arms(20, 20, 25 + 85 * air);
            }
        ),
        Loop(
            "LaserMatrix",
            3.2f,
            (p, t) =>
            {
                // Two dodges in turn: the backward bend is over at .52, before the duck begins at
                // .55. They pull the lean opposite ways, to -42 and 50, and would cancel each
                // other if they overlapped.
                var (back, duck) = (Keys(t, (0, 0), (.14f, 1), (.4f, 1), (.52f, 0)), Arc(t, .55f));
                p.Crouch(10 + 22 * back + 48 * duck)
                    .Turn(Hips, -25 * back)
                    .Lean(50 * duck - 42 * back)
                    .Gaze(25 * back - 30 * duck)
                    .Arms(0, 15, 35 + 45 * back + 30 * duck)
                    .Arm(Left, 40 * back * Wave(t, 3))
                    .Arm(Right, -40 * back * Wave(t, 3));
            }
        ),
        Loop(
            "ShootSingle",
            1.1f,
            (p, t) =>
            {
                // Recoil snaps up within .05 of the clip and takes .3 to settle, about .06 and .33
                // seconds. It is back at 0 well before the loop restarts.
                var kick = Keys(t, (.5f, 0), (.55f, 1), (.85f, 0));
                p.Legs(outward: 10)
                    .Lean(4 - 7 * kick)
                    .Arm(Right, 92 + 18 * kick, 14 * kick, 0, 22)
                    .Arm(Left, 86 + 18 * kick, 14 * kick, 0, 42);
            }
        ),
        Loop(
            "ShootBurst",
            1.4f,
            (p, t) =>
                Brace(p)
                    .Lean(8 - 4 * Burst(t), 25)
                    .Gaze(4, -25)
                    .Arm(Right, 50, 48 + 6 * Burst(t), 0, 25)
                    .Arm(Left, 88, 12, 0, 18)
        ),
        Loop(
            "ShootBurstFromTheHip",
            1.6f,
            (p, t) =>
                Brace(p).Lean(-4 - 4 * Burst(t), 16 * Wave(t)).Arm(Right, 5, 80 + 6 * Burst(t)).Arm(Left, 55, 15, 0, 50)
        ),
        Loop(
            "Boxing",
            1.5f,
            (p, t) =>
            {
                // Two quick left jabs, then one slower right cross. Each arm's elbow straightens
                // from 105 to 0 as its punch peaks, and the body twists one way for the jab, the
                // other for the cross.
                var (jab, cross) = (Arc(t, 0, .18f) + Arc(t, .2f, .38f), Arc(t, .45f, .72f));
                Brace(p)
                    .Lift(.03f * Wave(t, 4))
                    .Lean(10, 22 * jab - 32 * cross)
                    .Arm(Left, 42 + 58 * jab, 105 * (1 - jab), 0, 12)
                    .Arm(Right, 42 + 58 * cross, 105 * (1 - cross), 0, 12);
            }
        ),
        Loop(
            "SkyDiving",
            3,
            (p, t) => Hover(p, t).Arms(0, 25, 108 + 8 * Wave(t, 4)).Legs(-10, 55 + 10 * Wave(t, 3), 22)
        ),
        Loop(
            "WingFlying",
            3,
            (p, t) =>
                Hover(p, t).Turn(Hips, 0, 30 * Wave(t)).Lean(0, 22 * Wave(t, 1, .25f)).Arms(-10, 0, 70).Legs(0, 6, 14)
        ),
        Loop(
            "CarRacing",
            3,
            (p, t) =>
            {
                // The small fast wave adds corrections to the slow turn, so steer can pass 1 but
                // not 1.2. The arms take it with opposite signs, as hands on a wheel do.
                var steer = Wave(t) + .2f * Wave(t, 5);
                p.Sit()
                    .Legs(0, -35)
                    .Lean(-4, 0, -10 * steer)
                    .Gaze(0, 12 * steer)
                    .Arms(72, 24, 0, 12)
                    .Arm(Left, 16 * steer)
                    .Arm(Right, -16 * steer);
            }
        ),
        Loop(
            "MotoRacing",
            3,
            (p, t) => p.Lift(.06f).Turn(Hips, 0, 0, 13 * Wave(t)).Legs(58, 85, 20).Lean(38).Gaze(-30).Arms(105, 15, 14)
        ),
        Loop(
            "LookAt",
            3.6f,
            (p, t) =>
            {
                // At 1 the right arm is up at 130 instead of 45, a hand to the head. It returns to
                // 0 by the end, so the loop closes.
                var preen = Keys(t, (.45f, 0), (.58f, 1), (.85f, 1), (1, 0));
                Stand(p, t)
                    .Turn(Hips, 0, 26 * Wave(t))
                    .Gaze(0, -20 * Wave(t), 8 * preen)
                    .Arm(Left, -15, 70, 35, 30)
                    .Arm(Right, 45 + 85 * preen, 95 - 35 * preen, 20 * preen, 35 - 30 * preen);
            }
        ),
        Once(
            "LevelUp",
            1.3f,
            (p, t) =>
            {
                // The arms stay up from .3 to .85, through the landing. The spin shares the jump's
                // span, .18 to .66, and makes a full 360, so the figure lands facing as it
                // started.
                var cheer = Keys(t, (.12f, 0), (.3f, 1), (.85f, 1), (1, 0));
                p.Crouch(38 * (Arc(t, 0, .22f) + Arc(t, .62f, .8f)))
                    .Lift(.75f * Arc(t, .18f, .66f))
                    .Turn(Hips, 0, 360 * Step(t, .18f, .66f))
                    .Arms(0, 10, 140 * cheer)
                    .Gaze(-15 * cheer);
            }
        ),
        Once(
            "Disappointment",
            1.8f,
            (p, t) =>
            {
                // The shrug fades from .45 as the slump sets in. Slump stays at 1, so this clip
                // ends bowed, not in the pose it began with.
                var (shrug, slump) = (Keys(t, (0, 0), (.12f, 1), (.45f, 1), (.6f, 0)), Step(t, .45f, .65f));
                p.Arms(20 * shrug + 18 * slump, 80 * shrug, 20 * shrug, -45 * shrug)
                    .Lean(20 * slump)
                    .Gaze(28 * slump - 10 * shrug, 26 * Wave(t, 3));
            }
        ),
        Loop(
            "Teach",
            5,
            (p, t) =>
            {
                // At 1 the right arm is held straight out to the side: elbow 55 down to 0, outward
                // 105. The glances around the class are scaled by 1 - point, so the eyes stay on
                // the board meanwhile.
                var point = Keys(t, (.05f, 0), (.18f, 1), (.45f, 1), (.58f, 0));
                Stand(p, t)
                    .Lean(0, 30 * point)
                    .Gaze(3 * Wave(t, 7), 25 * point + 20 * (1 - point) * Wave(t, 2))
                    .Arm(Right, 25 + 8 * Wave(t, 9), 55 * (1 - point), 105 * point)
                    .Arm(Left, 22, 60 + 18 * Wave(t, 6), 8, -25);
            }
        ),
        Loop(
            "Talk",
            3,
            (p, t) =>
                Stand(p, t)
                    .Gaze(5 * Wave(t, 5), 10 * Wave(t))
                    .Arm(Right, 25, 62 + 22 * Wave(t, 3), 6, -25)
                    .Arm(Left, 15, 45 + 20 * Wave(t, 2), 6, -25)
        ),
        Loop(
            "Cheer",
            .7f,
            (p, t) => p.Lift(.28f * Arc(t)).Legs(10 * Arc(t), 40 * Arc(t)).Arms(0, 15, 115 + 30 * Arc(t)).Gaze(-12)
        ),
        Loop("Wave", 1.6f, (p, t) => Stand(p, t).Arm(Right, 10, 10, 120 + 22 * Wave(t, 3)).Gaze(-6, 0, 7)),
        Loop(
            "Stir",
            1.2f,
            (p, t) =>
                p.Lean(10, 5 * Wave(t))
                    .Gaze(15)
                    .Arm(Left, 45, 40, 0, 25)
                    .Arm(Right, 58 + 12 * Wave(t), 35, 0, 20 + 16 * Wave(t, 1, .25f))
        ),
        Loop("Guard", 6, (p, t) => Stand(p, t).Legs(outward: 6).Arms(42, 65, 0, 62).Gaze(-4, 38 * Wave(t))),
        Loop("Sit", 5, (p, t) => p.Sit().Arms(28, 35, 0, 12).Lean(1.5f * Wave(t, 2)).Gaze(0, 18 * Wave(t))),
    ];

    /// <summary>
    /// Searches by exact, case-sensitive name and throws when there is no such clip.
    /// </summary>
    public static AnimationClip Get(string name) => All.First(clip => clip.Name == name);

    private static AnimationClip Loop(string name, float seconds, PoseFunction pose) =>
        new(name, seconds, pose) { Loop = true };

    /// <summary>
    /// Leaves Loop unset, so the last pose need not match the first.
    /// </summary>
    private static AnimationClip Once(string name, float seconds, PoseFunction pose) => new(name, seconds, pose);

    /// <summary>
    /// A base for standing clips: two slow nods of the body and one sway per loop, so it starts and
    /// ends alike.
    /// </summary>
    private static Pose Stand(Pose p, float t) =>
        p.Lean(1.5f * Wave(t, 2), 0, 1.5f * Wave(t)).Arms(2, 8, 6).Legs(outward: 2).Gaze(-8);

    /// <summary>
    /// One cycle of t is two steps. Each arm swings against the leg on its own side.
    /// </summary>
    private static Pose Stride(Pose p, float t, float legSwing, float armSwing, float elbow)
    {
        // A quarter cycle apart, so pass peaks as the legs cross. Its positive half bends the left
        // knee and its negative half the right, up to 1.4 * 36 = 50.4 for Walk; the body is .02 up
        // as the legs cross and .05 down at full spread.
        var (swing, pass) = (Wave(t), Wave(t, 1, .25f));
        return p.Leg(Left, legSwing * swing, 1.4f * legSwing * Math.Max(0, pass))
            .Leg(Right, -legSwing * swing, 1.4f * legSwing * Math.Max(0, -pass))
            .Arm(Left, -armSwing * swing, elbow, 6)
            .Arm(Right, armSwing * swing, elbow, 6)
            .Lean(0, -5 * swing)
            .Lift(.02f - .07f * swing * swing);
    }

    /// <summary>
    /// Adds to Stride a constant bend of the legs and a bounce on each step. At full spread the
    /// lift is -.05 + .13 = .08 against .02 as the legs cross, so a runner is highest where a
    /// walker is lowest. Callers pass t times a whole number for several cycles in one clip.
    /// </summary>
    private static Pose Run(Pose p, float t, float swing) =>
        Stride(p, t, swing, swing, 80).Legs(8, 22).Lift(.13f * MathF.Abs(Wave(t)));

    /// <summary>
    /// Laid over a run: at air 0 it changes nothing, at 1 it adds .7 of height, with the left leg
    /// forward and the right trailing.
    /// </summary>
    private static Pose Hurdle(this Pose p, float air) =>
        p.Lift(.7f * air).Leg(Left, 70 * air).Leg(Right, -35 * air, 50 * air).Arms(outward: 50 * air);

    /// <summary>
    /// A steady stance with the left foot forward, for clips in which only the upper body works.
    /// </summary>
    private static Pose Brace(Pose p) => p.Crouch(12).Leg(Left, 14, 0, 7).Leg(Right, -16, 0, 7);

    /// <summary>
    /// Five waves a clip make three before .6, and the absolute value turns those into six kicks.
    /// The third wave ends at .6, so the change to 0 for the pause makes no jump.
    /// </summary>
    private static float Burst(float t) => t < .6f ? MathF.Abs(Wave(t, 5)) : 0;

    /// <summary>
    /// Tips the body 78 degrees at the hips, nearly flat, and bends the head back so that it looks
    /// ahead.
    /// </summary>
    private static Pose Hover(Pose p, float t) =>
        p.Lift(.75f + .22f * Wave(t)).Turn(Hips, 78, 0, 6 * Wave(t, 2)).Lean(-10).Gaze(-40);
}
