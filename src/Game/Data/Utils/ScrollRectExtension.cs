namespace GameLogic.Utils;

public static class ScrollRectExtension
{
    /// <summary>Scrolls a vertical view to a top-anchored element, no further than its content allows.</summary>
    public static void ScrollToElement(this ScrollView scrollRect, RectNode target)
    {
        Canvas.UpdateAll();
        var content = scrollRect.Content;
        var max = MathF.Max(0, content.Size.Y - scrollRect.Viewport.Size.Y);
        var y = -(target.AnchoredPosition.Y + target.Pivot.Y * target.SizeDelta.Y);
        scrollRect.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(y, 0, max) };
    }
}
