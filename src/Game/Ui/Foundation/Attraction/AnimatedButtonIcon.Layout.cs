/*
 * Assembles the badge, its four clips and the rays round an existing button. The layers are
 * ordered rays, badge, button, so the badge starts behind the button; HandleAnimationCompleted
 * later moves it in front and back.
 */
using Engine.Animation;

namespace Game.Ui.Foundation.Attraction;

public sealed partial class AnimatedButtonIcon
{
    private const float BadgeSize = 104;

    /// <summary>Surrounds a button with the rays behind it and the badge on its upper left corner.</summary>
    public static RectNode Layout(out AnimatedButtonIcon icon, RectNode button)
    {
        // A button of 200 by 100 gives (-88, 44): near the upper left corner, slightly inside it.
        var corner = new Vector2(-button.Size.X, button.Size.Y) * 0.44f;
        icon = new AnimatedButtonIcon { _pivotButtonImage = button };
        icon._skeleton = new SkeletonGraphic(
            [new SpriteBone(Sprite.Get("Icon_Alert"), Rect.FromCenter(corner, new Vector2(BadgeSize)), corner)],
            new AnimationClip(icon._appearAnimationId, 0.35f, (pose, t) => Emerge(pose, t)),
            new AnimationClip(
                icon._idleAnimationIds[0],
                0.8f,
                (pose, t) => pose.Turn(0, z: 22 * Curve.Wave(t, 3) * (1 - t))
            ),
            new AnimationClip(icon._idleAnimationIds[1], 0.7f, (pose, t) => pose.Resize(0, 1 + 0.2f * Curve.Arc(t))),
            new AnimationClip(icon._disappearAnimationId, 0.25f, (pose, t) => Emerge(pose, 1 - t))
        );
        icon._goBackgroundImage = Kit.Rays(Palette.Gold, button.Size.X * 2);
        icon._goForegroundImage = Kit.Layer().With(icon._skeleton);
        return Kit.Box(button.Size.X, button.Size.Y, icon._goBackgroundImage, icon._goForegroundImage, button)
            .With(icon);

        // Grows the badge while it travels from the button's centre to the corner. For the corner
        // (-88, 44), t = 0.5 gives half size and a shift of (44, -22), which puts it at (-44, 22).
        void Emerge(Pose pose, float t) => pose.Resize(0, t).Move(0, -corner.X * (1 - t), -corner.Y * (1 - t));
    }
}
