/*
 * Builds the orange button and the pale stripe that sweeps across it. The animator gets two clips:
 * one holds the stripe at its start, the other repeats the sweep, and Refresh picks between them
 * by state name.
 */
using Engine.Animation;

namespace Game.Ui.Foundation.AdButtons;

public sealed partial class WidgetAdsButton
{
    private const float StripePeriod = 2.6f;

    public static RectNode Layout(out WidgetAdsButton view, float width = Kit.ButtonWidth) =>
        Wire(
            out view,
            v =>
            {
                var stripe = Kit.Picture(null).Sized(60, 320).Turned(-20).Tint(Color.White.WithAlpha(0.35f)).Passive();
                v._glowStripeAnimator = stripe.Add(
                    new Animator(
                        new AnimatorController(
                            new AnimationClip(IdleState, 1, _ => MoveStripe(0)),
                            new AnimationClip(ActiveStripeState, StripePeriod, t => MoveStripe(Curve.Ramp(t, 0, 0.3f)))
                            {
                                Loop = true,
                            }
                        )
                    )
                );
                // The mask cuts the stripe off at the edges, so it is hidden while it waits
                // outside the button.
                var shine = Kit.Layer(stripe).Fill(-12, 2, -12, 0).With(new RectMask());
                return Kit.Box(
                    width,
                    Kit.ButtonHeight,
                    Kit.Button(
                        out v._button,
                        ButtonStyle.Orange,
                        width,
                        shine,
                        Kit.Icon("Icon_Ad", 100),
                        Kit.Figure(out _, 56)
                    )
                );

                // Reads the width at each call, so the sweep follows SetSize. At width 400,
                // progress 0 gives x = -0.5 * 600 = -300 and progress 1 gives 300, so the stripe
                // starts and ends 100 beyond the edges.
                void MoveStripe(float progress) =>
                    stripe.AnchoredPosition = new Vector2((progress - 0.5f) * (v.RectNode.Size.X + 200), 0);
            }
        );

    [Asset]
    private static RectNode Layout() => Layout(out _);
}
