/*
 * Builds the node tree of the badge and fills the fields that the rest of the class works with.
 * Create binds no mission, so Initialize must follow before the badge shows any status. Sorting
 * orders keep the glow behind the icons and the timer in front of them.
 */
using Game.Art.Props;
using Game.World.Staff;
using Game.World.Tapping;

namespace Game.World.Missions;

public sealed partial class MissionIndicatorView
{
    private const float IconSize = 1.25f;
    /// <summary>
    /// The pill takes this order and its label one more, so the text is drawn over the pill.
    /// </summary>
    private const int TimerOrder = StaffIcon.Order + 2;

    public static MissionIndicatorView Create()
    {
        // The order of the icons is a contract: UpdateView shows the icon whose index equals the
        // numeric value of the mission status. A moved or inserted icon must match that enum.
        var view = new MissionIndicatorView
        {
            _goIndicatorIcons =
            [
                StaffIcon.Create("Icon_Mission", Paint.Gold, IconSize),
                StaffIcon.Create("Icon_Target", Paint.Cream, IconSize),
                StaffIcon.Create("Icon_Gift", Paint.Green, IconSize),
                StaffIcon.Create("Loopa", Paint.Cream, IconSize),
            ],
        };
        // The pill and its label share this offset, so they stay on top of each other when it is
        // changed.
        var below = new Vector2(0, -.95f);
        view._goTimer = new Node("Timer")
            .With(
                new SpriteRenderer(Sprite.Get("Pill"), .7f)
                {
                    Width = 2.2f,
                    BorderScale = .0055f,
                    Color = Paint.Ink,
                    Offset = below,
                    SortingOrder = TimerOrder,
                }
            )
            .With(
                out view._labelTimer,
                new WorldLabel("", .42f, new() { Weight = FontWeight.ExtraBold, MinSize = 24 })
                {
                    // Slightly narrower than the pill's width of 2.2, so the text keeps a margin
                    // at both ends.
                    Box = new(1.95f, .65f),
                    Offset = below,
                    SortingOrder = TimerOrder + 1,
                }
            );

        // A sprite that faces the camera by itself cannot spin, so the glow is turned to it by hand.
        view._pivotGlow = new Node("Glow").With(
            new SpriteRenderer(Sprite.Get("Rays"), 3.4f)
            {
                FacesCamera = false,
                Color = Paint.Gold,
                SortingOrder = StaffIcon.Order - 1,
            }
        );
        // The tilt towards the camera sits on a parent node, which leaves the glow's own Z angle
        // free for spinning.
        var facing = new Node("Facing") { LocalEuler = new(Prop.ViewPitch, Prop.ViewYaw, 0) }.With(view._pivotGlow);
        // The view is attached last, when its node fields have all been set.
        return new Node("Indicator")
            .With([facing, view._goTimer, .. view._goIndicatorIcons])
            .With(out view._interactableView, new InteractableView())
            .Add(view);
    }
}
