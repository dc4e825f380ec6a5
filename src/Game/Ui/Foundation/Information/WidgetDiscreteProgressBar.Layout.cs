/*
 * Builds the bar for a given number of steps and hands out its view with the delimiters already
 * collected.
 */
namespace Game.Ui.Foundation.Information;

public sealed partial class WidgetDiscreteProgressBar
{
    private const float Height = 72;

    public static RectNode Layout(out WidgetDiscreteProgressBar view, int steps, float width) =>
        Wire(
            out view,
            v =>
            {
                // Both ends get a mark, so 5 steps make 6 marks. Build expects the same number of
                // steps; a larger one would index past the array.
                var marks = Enumerable
                    .Range(0, steps + 1)
                    .Select(_ => Kit.Picture(null).Sized(6, Height - 12).Tint(Palette.Ink).Passive())
                    .ToArray();
                var row = Kit.Row(0, marks).Fill(6);
                v._delimiters = [.. marks.Select(mark => mark.Require<Image>())];
                v._delimitersContainer = row.Require<RowLayout>();
                return Kit.Bar(out v._filler, Palette.Gold, Height, row).Width(width);
            }
        );
}
