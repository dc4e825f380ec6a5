namespace Definitions.Locations.Route;

public sealed class RouteLocationDef
{
    public string LocationId = null!;
    public int SuccessReviewChance;

    /// <summary>An optional stop, visited with the chance <see cref="VisitRatio"/> once built.</summary>
    public bool IsUnnecessary;
    public float VisitRatio;
}
