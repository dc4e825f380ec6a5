namespace Playtest.Play.Watching;

/// <summary>The smallest and the largest of some figures; a figure that could not be measured is left out.</summary>
internal sealed class Extremes
{
    private double _smallest = double.PositiveInfinity;
    private double _largest = double.NegativeInfinity;

    public void Add(double value)
    {
        if (double.IsNaN(value))
            return;
        (_smallest, _largest) = (Math.Min(_smallest, value), Math.Max(_largest, value));
    }

    public object? Report() =>
        _smallest > _largest ? null : new { Smallest = Math.Round(_smallest, 1), Largest = Math.Round(_largest, 1) };
}
