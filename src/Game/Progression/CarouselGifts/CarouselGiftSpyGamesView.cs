/*
 * Builds the chase and poses its three runners as a function of lap progress. The animator's clips
 * call Arrange, which places each figure on the ring and sets its own clip, while
 * CustomActiveUpdate moves the separate shadows below them. Unlike the other gifts there is no
 * visiting craft, so everything is content that is hidden with the gift.
 */
using Engine.Animation;
using Game.App.Rendering;
using Game.Art.Figures;
using Game.Art.Gifts;
using Game.Art.Props;

namespace Game.Progression.CarouselGifts;

/// <summary>A ring of hurdles round which the hunters chase a spy.</summary>
public sealed class CarouselGiftSpyGamesView() : CarouselGiftView(CarouselGiftType.SpyHunterGames)
{
    private const float LapSeconds = 4.5f;
    /// <summary>
    /// The gap between neighbouring runners, so three of them start at 255, 203 and 151 degrees.
    /// </summary>
    private const float DegreesApart = 52;

    private Node[] _spiesRoots = [];
    private Node[] _spiesShadows = [];

    public static CarouselGiftView Create()
    {
        Look[] runners = [Looks.Spy, Looks.Student(2, 1).Person(3), Looks.Student(4, 2).Person(7)];
        var view = new CarouselGiftSpyGamesView
        {
            _spiesRoots = [.. runners.Select(look => Figure.Create(look))],
            _spiesShadows = [.. runners.Select(_ => new Node("Shadow").With(new BlobShadowCaster(1)))],
        };
        // A figure's own shadow would jump the hurdles with it.
        foreach (var root in view._spiesRoots)
            root.Require<BlobShadowCaster>().Enabled = false;

        // The clips refer to the view's runners, so the arrays have to be filled first. Ready and
        // Won have no length and just set a still pose.
        view._animator = new Animator(
            new AnimatorController(
                new AnimationClip("Ready", 0, _ => view.Arrange(0, AnimationClipName.Idle)),
                new AnimationClip("Chase", LapSeconds, t => view.Arrange(t, AnimationClipName.RunSprint))
                {
                    Loop = true,
                },
                new AnimationClip("Won", 0, _ => view.Arrange(0, AnimationClipName.LevelUp))
            )
                .When(AnimationState, 1, "Ready")
                .When(AnimationState, 2, "Chase")
                .When(AnimationState, 3, "Won")
        );
        return view.Furnish(
            "Gift_Cup",
            iconHeight: 5,
            [Prop.Fixed("Games track", GiftArt.Track), .. view._spiesRoots, .. view._spiesShadows]
        );
    }

    protected override void OnCreate()
    {
        // Runners and shadows are paired by index.
        if (_spiesRoots.Length != _spiesShadows.Length)
            throw new InvalidOperationException("_spiesRoots.Length != _spiesShadows.Length");
    }

    protected override void CustomActiveUpdate()
    {
        // The shadow follows across the ground but keeps its own height, so it stays down while
        // the runner jumps.
        for (var i = 0; i < _spiesRoots.Length; i++)
            _spiesShadows[i].Position = _spiesRoots[i].Position with { Y = _spiesShadows[i].Position.Y };
    }

    protected override void UpdateAnimator(CarouseGiftState state)
    {
        // Replaces the base mapping: the states 1, 2 and 3 are the animator's own values for
        // Ready, Chase and Won. GiftEnded goes back to Ready, and the inactive state is skipped
        // because no clip answers to 0.
        if (state != CarouseGiftState.InactiveTimeStarted)
            _animator!.SetInteger(AnimationState, state == CarouseGiftState.GiftEnded ? 1 : (int)state);
    }

    private void Arrange(float lap, AnimationClipName clip)
    {
        const float startDegrees = 255;
        const float jumpDegrees = 32;

        var isRunning = clip == AnimationClipName.RunSprint;
        for (var i = 0; i < _spiesRoots.Length; i++)
        {
            var degrees = startDegrees + 360 * lap - DegreesApart * i;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // Folds the angle to the nearer of two hurdles half a lap apart, from -90 up to 90. At
            // 200 degrees past the first, 290 % 180 - 90 gives 20 past the second.
            var pastHurdle = (degrees - GiftArt.HurdleDegrees + 90) % 180 - 90;
            var height = isRunning ? .7f * Curve.Arc(pastHurdle, -jumpDegrees, jumpDegrees) : 0;
            // Adding 90 degrees to the position's angle turns a runner along the ring, in the
            // direction of travel.
            _spiesRoots[i]
                .Placed(
                    sin * GiftArt.TrackRadius,
                    height,
                    cos * GiftArt.TrackRadius,
                    isRunning ? degrees + 90 : GiftArt.TowardsCamera
                )
                .Require<Animator>()
                .SetInteger(AnimationState, (int)clip);
        }
    }
}
