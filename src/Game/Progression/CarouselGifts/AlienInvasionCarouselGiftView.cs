/*
 * Builds the invasion gift and drives its agents through the phases. Create makes the saucer, the
 * agents and their bolts, hands the saucer's flight to Visitor and lets Furnish assemble the node
 * tree. Afterwards the base view passes in each state, and the overrides here show the agents,
 * switch their fire and choose their clips on top of what the base does.
 */
using Engine.Animation;
using Game.Art.Figures;
using Game.Art.Gifts;
using Game.Art.Props;

namespace Game.Progression.CarouselGifts;

/// <summary>A saucer that hovers over its square until the agents have shot it down.</summary>
public sealed class AlienInvasionCarouselGiftView() : CarouselGiftView(CarouselGiftType.AlienInvasion)
{
    private const float HoverHeight = 3.4f;

    /// <summary>
    /// One agent and one bolt are made per post, and the index also picks the agent's look and the
    /// bolt's speed.
    /// </summary>
    private static readonly Vector3[] Posts = [new(-3, 0, .8f), new(-1.6f, 0, -2.9f), new(2.6f, 0, -2)];

    private Animator[] _spies = [];
    private Node[] _shootEffects = [];

    public static CarouselGiftView Create()
    {
        var view = new AlienInvasionCarouselGiftView
        {
            _spies = [.. Posts.Select(Shooter)],
            _shootEffects = [.. Posts.Select(Bolt)],
        };
        // Hull and beam are separate nodes, so the hull can sway and tilt while the beam stays
        // upright or is switched off.
        var hull = Prop.Loose("Saucer", GiftArt.Saucer);
        var beam = Prop.Loose("Tractor beam", m => GiftArt.TractorBeam(m, HoverHeight));
        var saucer = new Node("Craft").With(hull, beam).Hidden();
        // Set before Furnish, which adds the animator to the root only if there is one.
        view._animator = Visitor(saucer, Hover, HoverHeight, Lie);
        return view.Furnish(
            "Gift_Saucer",
            iconHeight: 7,
            [
                Prop.Fixed("Invasion site", GiftArt.InvasionSite),
                .. view._spies.Select(spy => spy.Node),
                .. view._shootEffects,
            ],
            saucer
        );

        void Hover(float t)
        {
            // Lie switches the beam off, so the next visit has to switch it on again.
            beam.SetActive(true);
            hull.LocalPosition = new(0, .15f * Curve.Wave(t), 0);
            // A full turn per loop ends where it began, so the spin shows no jump.
            hull.LocalEuler = new(4 * Curve.Wave(t, 2), 360 * t, 0);
        }

        void Lie(float t)
        {
            beam.SetActive(false);
            // Overrides the hovering height that Rest has just set through Fly, which puts the
            // wreck near the ground.
            saucer.LocalPosition = new(0, .45f, 0);
            hull.LocalEuler = new(-14 + Curve.Wave(t, 6), 0, 16);
        }
    }

    protected override void OnCreate()
    {
        foreach (var spy in _spies)
            AssetCatalog
                .Get<Template>("ItemRifle")
                .Instantiate(spy.Node.Require<FigureRenderer>().AddPivot(BodyPartType.RightHand));
    }

    protected override void UpdateContent(CarouseGiftState state)
    {
        base.UpdateContent(state);
        // The agents stay to celebrate after the shooting, while the bolts below are shown during
        // the reward time alone.
        foreach (var spy in _spies)
            spy.SetActive(state is CarouseGiftState.RewardTimeStarted or CarouseGiftState.RewardTimeEnded);
        foreach (var effect in _shootEffects)
            effect.SetActive(state == CarouseGiftState.RewardTimeStarted);
    }

    protected override void UpdateAnimator(CarouseGiftState state)
    {
        base.UpdateAnimator(state);
        // The other states give null and leave the clip as it is. GiftEnded returns the agents to
        // Idle, ready for the next round.
        AnimationClipName? clip = state switch
        {
            CarouseGiftState.RewardTimeStarted => AnimationClipName.ShootBurstFromTheHip,
            CarouseGiftState.RewardTimeEnded => AnimationClipName.LevelUp,
            CarouseGiftState.GiftEnded => AnimationClipName.Idle,
            _ => null,
        };
        if (clip is null)
            return;
        foreach (var spy in _spies)
            spy.SetInteger(AnimationState, (int)clip);
    }

    /// <summary>
    /// Turns the agent to face the centre; the post at (-3, 0, 0.8) gives about 105 degrees.
    /// </summary>
    private static Animator Shooter(Vector3 post, int number) =>
        Figure
            .Create(Looks.Agent.Person(number))
            .Placed(post, float.RadiansToDegrees(MathF.Atan2(-post.X, -post.Z)))
            .Require<Animator>();

    private static Node Bolt(Vector3 post, int number)
    {
        // The bolt starts 78 percent of the way out to the post and one unit up, so (-3, 0, 0.8)
        // gives (-2.34, 1, 0.624).
        var (muzzle, target) = (post * .78f + Vector3.UnitY, Vector3.UnitY * HoverHeight);
        var bolt = Prop.Loose("Bolt", m => m.Ellipsoid(Paint.Red, 0, 0, 0, .1f, .1f, .5f, 6));
        bolt.LocalRotation = Maths.LookRotation(target - muzzle);
        var flight = new AnimationClip(
            "Shot",
            .35f + .06f * number,
            t => bolt.LocalPosition = Vector3.Lerp(muzzle, target, t)
        )
        {
            Loop = true,
        };
        // Playing on enable lets UpdateContent start the shots by just showing the node.
        return bolt.With(new ClipPlayer(flight) { PlayOnEnable = true });
    }
}
