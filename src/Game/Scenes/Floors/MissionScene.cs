/*
 * Builds a street fight with one lane, one runner and one rival per group for each place in the
 * room. Build works out the lanes, Block fills stretches of street with rivals, and Runner makes
 * the figures that face them. One lanes array feeds both, so a rival's index in its group is also
 * its runner's place. InfiniteRunView gets the blocks, the death line and the speed but not the
 * runners, which are placed near RunnersZ.
 */
using Engine.Animation;
using Game.App.Rendering;
using Game.Art.Figures;
using Game.Art.Missions;
using Game.Art.Props;
using Game.World.Baking;
using Game.World.Missions.Run;
using Game.World.Staff;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds the street that a mission room's managers run down, far beyond the city camera's sight.</summary>
internal static class MissionScene
{
    private const int Blocks = 3;
    private const int GroupsInBlock = 5;
    private const float Speed = 6;
    private const float RunnersZ = 14;
    private const float LaneWidth = 1.9f;
    private const float DropSeconds = .55f;

    private static readonly Vector3 Origin = new(0, 0, 1500);
    private static readonly FigureBake RivalClips = new(AnimationClipName.ShootBurst, AnimationClipName.WalkInfected);
    /// <summary>
    /// The runners share this controller. RunAndGun is called when the class is initialised, so
    /// FigureClips must be able to supply RunLight by then.
    /// </summary>
    private static readonly AnimatorController RunnerClips = new(RunAndGun());

    private static readonly Look Henchman = new(Outfit.Tactical, Red, Ink)
    {
        Accent = Gold,
        Eyewear = Eyewear.Shades,
        Headwear = Headwear.Beanie,
        HatColor = Ink,
    };

    public static MissionView Build(int room, int places)
    {
        var street = MissionStreet.All[room % MissionStreet.All.Count];
        // Centres the lanes on x = 0: three places give -1.9, 0 and 1.9, two give -.95 and .95,
        // and none gives a street without runners or rivals.
        var lanes = Enumerable.Range(0, places).Select(i => (i - (places - 1) / 2f) * LaneWidth).ToArray();
        var blocks = Enumerable.Range(0, Blocks).Select(i => Block(street, i, lanes)).ToArray();
        var runners = lanes.Select(Runner).ToArray();

        // The dialog covers the lower half of the screen, so the camera aims at the road behind the runners.
        var camera = new Node("Camera")
        {
            LocalPosition = new(1.1f, 3.9f, RunnersZ - 8.6f),
            LocalEuler = new(24, -5, 0),
        };
        var deathLine = new Node("DeathLine").Placed(0, 0, RunnersZ - 1.5f);
        var run = new InfiniteRunView(blocks, deathLine, MissionStreet.BlockLength, Speed);
        return new Node("Mission")
            .Placed(Origin)
            .With(
                camera,
                deathLine,
                Prop.Loose($"{street.Name} Distance", street.Distance),
                new Node("Run").With(blocks.Select(block => block.Node)).With(run)
            )
            .With(runners.Select(runner => runner.Node))
            .Hidden()
            .Add(new MissionView(run) { PivotCameraPosition = camera, Teachers = runners });
    }

    private static MissionCityBlockView Block(MissionStreet street, int index, float[] lanes)
    {
        // Rivals stand wide of their lane by a factor of 1.2, 1.6 or 2 that changes with group and
        // block, so lane 1.9 gives 2.28, 3.04 or 3.8. ToList matters because the groups are read
        // twice below, and both reads must meet the same rivals.
        var groups = Enumerable
            .Range(0, GroupsInBlock)
            .Select(i => new RivalGroup([
                .. lanes.Select(x =>
                    Rival(
                        x * (1.2f + (i + index) % 3 * .4f),
                        RunnersZ + 4 + i * MissionStreet.BlockLength / GroupsInBlock + x
                    )
                ),
            ]))
            .ToList();
        return Prop.Loose($"{street.Name} Block {index}", m => street.Block(m, index))
            .With(groups.SelectMany(group => group.Rivals).Select(rival => rival.Node))
            .Add(new MissionCityBlockView(groups));
    }

    private static RivalView Rival(float x, float z)
    {
        var baked = RivalClips.CreateFigure(FigureMeshes.Whole(Henchman), Weapon("ItemRifle"));
        var body = baked.Node.With(new BlobShadowCaster(1));
        // Topple(0) stands the body up again, so a rival that has dropped can go back to shooting.
        // The event at 0 switches the baked figure's own animation as the clip starts.
        var shoot = new AnimationClip("Shoot", DropSeconds, _ => Topple(0))
        {
            Events = [(0, () => baked.SetAnimation(AnimationClipName.ShootBurst))],
        };
        var drop = new AnimationClip("Drop", DropSeconds, Topple)
        {
            Events = [(0, () => baked.SetAnimation(AnimationClipName.WalkInfected))],
        };
        var animator = new Animator(
            new AnimatorController(shoot, drop)
                .When(RivalView.AnimationStateKey, RivalView.Shooting, shoot.Name)
                .When(RivalView.AnimationStateKey, RivalView.Dead, drop.Name)
        );
        var gunfire = MissionEffects.Gunfire(Orange);
        gunfire.LocalPosition = new(.15f, 1.1f, 1.1f);
        return new Node("Rival")
            .Placed(x, 0, z, 180)
            .Scaled(1.15f)
            .With(body, gunfire)
            .With(animator)
            .Add(new RivalView(animator, gunfire));

        // He lands on his back by the kerb, out of the runners' way.
        void Topple(float t)
        {
            // The parent node is turned by 180 degrees, so x is negated to make the fall go
            // outwards, and -z leads away from the runners. With the parent's scale, a rival at x
            // = 2.28 ends .9 * 1.15, about 1.04, further out.
            body.LocalPosition = new(-MathF.Sign(x) * .9f * t, .28f * t + Curve.Arc(t), -1.5f * t);
            body.LocalEuler = new(-90 * t, 0, 0);
        }
    }

    private static TeacherView Runner(float x, int place)
    {
        var figure = Figure.Create(null, RunnerClips).Placed(x, 0, RunnersZ + place * .6f);
        // Shifts each run cycle by .3 so that neighbours are out of step; place 4 wraps from 1.2
        // to .2.
        figure.Require<Animator>().Play(RunnerClips.Clips[0].Name, place * .3f % 1);
        figure.Require<FigureRenderer>().AddPivot(BodyPartType.RightHand).With(Weapon("ItemGun"));
        figure.AddChild(MissionEffects.Gunfire(Neon)).LocalPosition = new(.3f, 1.2f, 1);
        return figure.Add(new TeacherView(figure));
    }

    private static Node Weapon(string item) => AssetCatalog.Get<Template>(item).Instantiate(null);

    private static AnimationClip RunAndGun()
    {
        var run = FigureClips.Get("RunLight");
        return new(
            "RunAndGun",
            run.Length * .8f,
            (pose, t) =>
            {
                // The order matters: the run sets its pose, then the right arm's angles are
                // cleared, then Arm aims it. The other way round, the run would overwrite the aim.
                run.Pose!(pose, t);
                pose.Angles[Rig.UpperArm(Rig.Right)] = pose.Angles[Rig.Forearm(Rig.Right)] = default;
                pose.Arm(Rig.Right, 98, 4, across: -10);
            }
        )
        {
            Loop = true,
        };
    }
}
