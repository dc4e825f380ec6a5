/*
 * Turns a step number into a fill fraction, with the laid-out delimiters as the scale. Build must
 * run first, since it spaces the marks and sets the maximum; SetProgress then starts a coroutine
 * that moves the filler.
 */
namespace Game.Ui.Foundation.Information;

/// <summary>A bar of equal steps that fills smoothly up to one of them, and never empties.</summary>
public sealed partial class WidgetDiscreteProgressBar : Widget
{
    private readonly int _fillSpeed = 2;

    private Image[] _delimiters = [];
    private RowLayout _delimitersContainer = null!;
    private Image _filler = null!;
    private int _maxValue;

    private float Width => _delimitersContainer.RectNode.Size.X;

    public void Build(int maxValue)
    {
        _maxValue = maxValue;
        // The two end marks turn invisible but still count in the spacing.
        for (var i = 0; i <= maxValue; i++)
            _delimiters[i].Alpha = i == 0 || i == maxValue ? 0 : 1;
        // Shares the width left over by the marks among the gaps: 11 marks of 6 in a width of 630
        // leave (630 - 66) / 10 = 56.4.
        _delimitersContainer.Spacing =
            (Width - _delimiters[0].RectNode.Size.X * _delimiters.Length) / (_delimiters.Length - 1);
        // SetProgress reads the marks' positions, so they have to be laid out by then.
        _delimitersContainer.RectNode.RebuildLayout();
        _filler.FillAmount = 0;
    }

    public void SetProgress(int progress)
    {
        var target =
            progress <= 0 ? 0
            : progress >= _maxValue ? 1
            : _delimiters[progress].RectNode.AnchoredPosition.X / Width;
        _processAggregator.RegisterCoroutine(Fill(target));
    }

    private IEnumerator Fill(float target)
    {
        // The fill only rises here; a target at or below the current amount ends the coroutine at
        // once.
        while (_filler.FillAmount < target)
        {
            _filler.FillAmount = Maths.MoveTowards(_filler.FillAmount, target, _fillSpeed * Time.Delta);
            yield return null;
        }
    }
}
