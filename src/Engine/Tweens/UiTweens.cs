/*
 * Builds tweens for the position, opacity and fill of UI elements through Tween.To, which reads
 * the start value at first play and passes the element as target, so that killing by element finds
 * them.
 */
using Engine.Ui;

namespace Engine.Tweens;

/// <summary>Tweens of the UI; each has the node or component it changes as its target.</summary>
public static class UiTweens
{
    extension(RectNode node)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration);
    }

    /// <summary>
    /// Fades this one graphic's own alpha; the overload below changes the group's value instead and
    /// leaves each graphic's alpha as it is.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, duration);

    public static Tween TweenFade(this CanvasGroup group, float end, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, end, duration);
}
