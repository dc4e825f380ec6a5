/*
 * Each position method turns an element's place in the content into a scroll fraction by dividing
 * by Travel, the distance the content can move, so the content must be larger than the viewport.
 * Horizontal places count from the left edge, with 0 as the leftmost scroll; vertically 1 is the
 * top.
 */
namespace Framework.Utilities;

/// <summary>Normalised scroll positions that bring an element, given by its centre within the content, into view.</summary>
public static class ScrollViewExtensions
{
    /// <summary>
    /// Integer division gives whole rows: item 7 of 12 with 3 per row is in row 2 of 4, so the
    /// result is 0.5. At least one full row is needed.
    /// </summary>
    public static float PositionOfRowVertically(int totalCount, int constraintCount, int itemIndex) =>
        1 - (float)(itemIndex / constraintCount) / (totalCount / constraintCount);

    extension(ScrollView scroll)
    {
        private Vector2 Window => scroll.Viewport.Size;
        private Vector2 Travel => scroll.Content.Size - scroll.Window;
        // The content distance now hidden to the left of the window.
        private float Shift => scroll.HorizontalNormalizedPosition * scroll.Travel.X;

        public float PositionOfCenterHorizontally(float localPos, float offset) =>
            Maths.Clamp01((offset / 2 + localPos - scroll.Window.X / 2) / scroll.Travel.X);

        // localPos is negative below the content's top. With a window of 200 and a travel of 800,
        // -500 gives (100 - 500) / 800 + 1 = 0.5.
        public float PositionOfCenterVertically(float localPos) =>
            Maths.Clamp01((scroll.Window.Y / 2 + localPos) / scroll.Travel.Y + 1);

        // Scrolls no further than needed: an element cut off at the left is aligned left, one
        // already in view keeps the current position, and one beyond the right edge is aligned
        // right. With window 200, travel 800 and no shift, an element at 300 of width 100 gives
        // (350 - 200) / 800 = 0.1875.
        public float PositionOfVisibilityHorizontally(float elementPos, float elementWidth)
        {
            if (elementPos - elementWidth / 2 < scroll.Shift)
                return Maths.Clamp01((elementPos - elementWidth / 2) / scroll.Travel.X);
            return scroll.IsVisibleFromTheRight(elementPos, elementWidth)
                ? scroll.HorizontalNormalizedPosition
                : Maths.Clamp01((elementPos + elementWidth / 2 - scroll.Window.X) / scroll.Travel.X);
        }

        /// <summary>Puts the element at the left edge where that can be reached, else at the right; zapas is the margin.</summary>
        public float PositionToLeftOrRight(float elementPos, float elementWidth, float zapas, out bool left)
        {
            var reach = elementWidth / 2 + zapas;
            var atLeft = (elementPos - reach) / scroll.Travel.X;
            // At 1 or more the content would reach its end first. With travel 800, an element at
            // 950 of width 100 and a margin of 10 gives 890 / 800, so the right edge is used.
            left = atLeft < 1;
            return Maths.Clamp01(left ? atLeft : (elementPos + reach - scroll.Window.X) / scroll.Travel.X);
        }

        public bool IsVisibleFromTheRight(float elementPos, float elementWidth) =>
            elementPos + elementWidth / 2 - scroll.Shift <= scroll.Window.X;

        public bool IsFullyVisible(float elementPos, float elementWidth) =>
            scroll.IsVisibleFromTheRight(elementPos, elementWidth) && elementPos - elementWidth / 2 >= scroll.Shift;

        public Vector2 CalculateVisibleRangeForElement(float elementPos, float elementHeight)
        {
            // Half the window plus half the element, as a fraction of the content height;
            // elementPos must be such a fraction too. Window 200, element 100 and content 1000
            // give 0.15 to either side.
            var reach = (scroll.Window.Y + elementHeight) / (2 * scroll.Content.Size.Y);
            return new Vector2(elementPos - reach, elementPos + reach);
        }
    }
}
