using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>The materials of a grade of furniture, from plain wood to white and gold.</summary>
public sealed record Finish(int Grade, Color Body, Color Frame, Color Soft)
{
    public static readonly IReadOnlyList<Finish> All =
    [
        new(0, Pine, Oak, Grey),
        new(1, Snow, Grey, Sky),
        new(2, Navy, Steel, Orange),
        new(3, Ink, Slate, Red),
        new(4, Snow, Gold, Purple),
    ];

    /// <summary>The same finish upholstered in another colour, which deepens with the grade.</summary>
    public Finish In(Color accent) => this with { Soft = accent.Lighter(Math.Max(0, 2 - Grade) * .2f) };

    /// <summary>The finish of one of fewer grades, spread over the whole range.</summary>
    public static Finish Spread(int grade, int gradeCount) =>
        All[grade * (All.Count - 1) / Math.Max(1, gradeCount - 1)];
}
