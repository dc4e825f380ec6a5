namespace State;

public sealed class SchoolState
{
    /// <summary>-1 until first computed.</summary>
    public int Rating { get; set; } = -1;
}
