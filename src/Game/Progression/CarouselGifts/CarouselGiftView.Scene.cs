/*
 * Assembles the node trees of the gifts. A factory such as CreateFinancialAid makes its props,
 * sets the animator, often through Visitor, and ends with Furnish, which adds flags, indicator,
 * collider and the view itself. Content is shown and hidden by UpdateContent, whereas visitors sit
 * beside it and are governed by the animator, so they can still fly off once the content is gone.
 */
using Engine.Animation;
using Engine.Picking;
using Game.Art.Effects;
using Game.Art.Figures;
using Game.Art.Gifts;
using Game.Art.Props;

namespace Game.Progression.CarouselGifts;

public partial class CarouselGiftView
{
    /// <summary>
    /// The position in this array is the floor index that Init compares with.
    /// </summary>
    private static readonly Color[] FlagColorsByFloor = [Paint.Sky, Paint.Green, Paint.Purple];

    /// <summary>A benefactor whose bag of money comes down by parachute, and floats off again once it is emptied.</summary>
    public static CarouselGiftView CreateFinancialAid()
    {
        var view = new CarouselGiftView(CarouselGiftType.FinancialAid);
        var drop = Prop.Loose("Aid drop", GiftArt.AidDrop).Hidden();
        var notes = Vfx.Banknotes(loop: true);
        notes.Node.Placed(0, 1.8f, 0).With(Vfx.Sparkles(2, loop: true).Node);
        var banker = Figure.Create(Looks.Teacher with { Top = Paint.Navy, Headwear = Headwear.Fedora }, "Wave");

        // With no finishing pose given, the same gentle sway goes on after the reward is ready.
        view._animator = Visitor(drop, t => drop.LocalEuler = new(0, 20, 2.5f * Curve.Wave(t)), restingHeight: 0);
        return view.Furnish(
            "Gift_MoneyBag",
            iconHeight: 7,
            [
                Prop.Fixed("Aid landing", GiftArt.LandingZone),
                banker.Placed(-2.1f, 0, -.6f, GiftArt.TowardsCamera),
                notes.Node,
            ],
            drop
        );
    }

    /// <summary>Flies a craft in from above, keeps it in motion while the gift lasts, and flies it off afterwards.</summary>
    protected static Animator Visitor(Node craft, Action<float> stay, float restingHeight, Action<float>? finish = null)
    {
        const float skyHeight = 16;

        // Value 1 flies the craft in and then holds it, 2 is the pose for a ready reward, and 3
        // flies it off and then hides it.
        return new(
            new AnimatorController(
                new AnimationClip("Away", 0, _ => craft.SetActive(false)),
                new AnimationClip("Arrive", 2, t => Fly(1 - t)),
                new AnimationClip("Stay", 3, stay) { Loop = true },
                new AnimationClip("Finished", 3, t => Rest(finish ?? stay, t)) { Loop = true },
                new AnimationClip("Leave", 1.5f, Fly)
            )
                .When(AnimationState, 1, "Arrive")
                .When(AnimationState, 2, "Finished")
                .When(AnimationState, 3, "Leave")
                .After("Arrive", "Stay")
                .After("Leave", "Away")
        );

        void Fly(float away)
        {
            // Needed because Away hides the craft.
            craft.SetActive(true);
            // The square slows the descent near the ground: at rest height 0, the craft is 16 up
            // at the start, 4 at half way and 0 on arrival.
            craft.LocalPosition = new(0, restingHeight + skyHeight * away * away, 0);
            // Shrinks the craft in the far part of its flight, but keeps the scale above zero.
            craft.LocalScale = new(Math.Max(.01f, 1 - Curve.Step(away, .7f, 1)));
        }

        void Rest(Action<float> pose, float t)
        {
            // A loaded game can enter this pose without an arrival, so the craft is shown and put
            // in place first. The pose comes second and may override that.
            Fly(0);
            pose(t);
        }
    }

    /// <param name="content">What is there only while the gift is shown.</param>
    /// <param name="visitors">What the animator brings in and takes away.</param>
    protected CarouselGiftView Furnish(string icon, float iconHeight, Node[] content, params Node[] visitors)
    {
        // Flags for each listed floor are built here, and Init later leaves one set visible.
        _goActiveObjectsByFloor =
        [
            .. FlagColorsByFloor.Select((color, i) => Prop.Fixed($"Gift flags {i}", m => GiftArt.Flags(m, color))),
        ];
        _indicatorView = CarouselGiftIndicatorView.Create(icon, iconHeight);
        _goContent = new Node("Content").With(content).With(_goActiveObjectsByFloor).With(_indicatorView.Node);
        _collider = new BoxCollider(new(0, 1.5f, 0), new(6, 3, 6));

        var root = new Node(_type.ToString()).With(_goContent).With(visitors).With(_collider).With(this);
        // Animators must be assigned before this point to become part of the tree.
        if (_animator is not null)
            root.Add(_animator);
        return this;
    }
}
