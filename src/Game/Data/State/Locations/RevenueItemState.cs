namespace State;

public sealed class RevenueItemState
{
    /// <summary>0 while the item is not bought.</summary>
    public int Level { get; set; }
}
