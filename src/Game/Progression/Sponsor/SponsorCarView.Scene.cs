/*
 * Builds the nodes, animators and effects of the sponsor's visit and wires them to the view. The
 * car and the sponsor have separate animators: triggers on the first drive the car in and out, and
 * an event near the end of its arrival lets the view bring out the sponsor. Positions are relative
 * to the bay, where the root node is placed. Both figures start hidden and are shown by their
 * clips.
 */
using Engine.Animation;
using Engine.Picking;
using Game.Art.Effects;
using Game.Art.Figures;
using Game.Art.Gifts;
using Game.Art.Props;

namespace Game.Progression.Sponsor;

public sealed partial class SponsorCarView
{
    /// <summary>
    /// Distance from the bay to either end of the drive; Drive multiplies it by a value from 1 to
    /// -1.
    /// </summary>
    private const float DriveDistance = 34;

    private static readonly Look Sponsor = new(Outfit.Tuxedo, Paint.Purple, Paint.Snow)
    {
        Accent = Paint.Red,
        Eyewear = Eyewear.Shades,
        Skin = Looks.Skins[4],
        Headwear = Headwear.Fedora,
        HatColor = Paint.Snow,
    };

    /// <summary>The car drives towards -x along the lane at <paramref name="laneZ"/> and pulls in at the bay.</summary>
    public static SponsorCarView Create(Vector3 bay, Vector3 sponsorSpot, float laneZ)
    {
        // Made first, because the arrival event further down calls a method of this view. The
        // banknotes loop, so the view has to stop them itself.
        var view = new SponsorCarView { _moneyEffects = Vfx.Banknotes(loop: true) };
        var car = Prop.Loose("Limousine", GiftArt.Limousine)
            .With(new BoxCollider(new(0, .8f, 0), new(5.4f, 1.6f, 1.8f)))
            .Hidden();
        // Only this inner node is hidden and scaled. The animator and the banknotes hang on the
        // parent and are not affected by that.
        var guest = new Node("Guest")
            .With(
                Figure.Create(Sponsor, "Wave"),
                GiftMarkers.Offer("Icon_Gift", out _).Placed(0, 3.6f, 0, -GiftArt.TowardsCamera)
            )
            .With(new BoxCollider(new(0, 1, 0), new(1.4f, 2, 1.4f)))
            .Hidden();

        // The spot is given in the same space as the bay, so subtracting the bay makes it local to
        // the root node.
        view._pivotSponsorOnStreet = new Node("OnStreet").Placed(sponsorSpot - bay, GiftArt.TowardsCamera);
        view._sponsorAnimator = new Animator(
            new AnimatorController(
                new AnimationClip("Inside", 0, _ => guest.SetActive(false)),
                new AnimationClip("Outside", .35f, StepOut)
            )
                .OnTrigger(LeaveCar, "Outside")
                .OnTrigger(GetInCar, "Inside")
        );
        view._goSponsor = new Node("Sponsor")
            .With(guest, view._moneyEffects.Node.Placed(0, 1.7f, 0))
            .With(view._sponsorAnimator);
        // The square slows the car towards the bay: at half time (1 - .5) squared is .25, so 8.5
        // of the 34 units are left. Leaving uses -t * t and gathers speed in the same way.
        view._carAnimator = new Animator(
            new AnimatorController(
                new AnimationClip("Away", 0, _ => car.SetActive(false)),
                new AnimationClip(Coming, GiftController.CarArrivalSeconds, t => Drive(MathF.Pow(1 - t, 2)))
                {
                    // Fires at 1.9 - .1 = 1.8 seconds, so the sponsor steps out just before
                    // GiftController opens the offer.
                    Events = [(GiftController.CarArrivalSeconds - .1f, view.HandleSponsorCarArrivedAnimationEvent)],
                },
                new AnimationClip(Leaving, 2.4f, t => Drive(-t * t))
            )
                .OnTrigger(Coming, Coming)
                .OnTrigger(Leaving, Leaving)
                .After(Leaving, "Away")
        );
        new Node("SponsorCar")
            .With(car, view._goSponsor, view._pivotSponsorOnStreet)
            .With(view._carAnimator)
            .With(view)
            .Placed(bay);
        return view;

        void StepOut(float t)
        {
            guest.SetActive(true);
            // Grows from .3 past full size to 1.15 and settles at 1, which gives the appearance a
            // small bounce.
            guest.Scaled(Curve.Keys(t, (0, .3f), (.6f, 1.15f), (1, 1)));
        }

        // From 1, far up the street, through 0 at the bay, to -1.
        void Drive(float along)
        {
            // The part of the way on which the car changes between lane and bay: .22 of 34 is
            // about 7.5 units.
            const float pullIn = .22f;
            var away = MathF.Abs(along);
            // The sign turns the car one way on arrival and the other on departure. At the bay it
            // is 0, so the car stands at exactly 180 degrees.
            var steering = 16 * MathF.Sign(along) * Curve.Arc(away, 0, pullIn);
            car.SetActive(true);
            // The sideways offset is zero at the bay and reaches the lane at pullIn. Beyond .85 of
            // the way the car shrinks, so it does not pop in or out at full size, and the floor of
            // .01 keeps the scale above zero.
            car.Placed(along * DriveDistance, 0, (laneZ - bay.Z) * Curve.Step(away, 0, pullIn), 180 + steering)
                .Scaled(Math.Max(.01f, 1 - Curve.Step(away, .85f, 1)));
        }
    }
}
