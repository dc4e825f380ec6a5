namespace Definitions.Reviews;

public sealed class ReviewsDef
{
    /// <summary>The student stream's modifier by rating threshold. The key 0 is required.</summary>
    public SortedDictionary<int, int> AdmissionEfficiencyPercent = null!;
    public int MaxReviewCount { get; set; }
}
