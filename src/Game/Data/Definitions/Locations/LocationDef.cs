namespace Definitions.Locations;

public class LocationDef : IPurchaseStepDef
{
    public string NameLabel { get; set; } = null!;
    public string DescriptionLabel { get; set; } = null!;
    public bool IsIgnored { get; set; }
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();

    /// <summary>The room comes free with the one before it on the route.</summary>
    public bool UnlocksWithPrevious { get; set; }
    public bool StudentGradeUp { get; set; }
    public bool ShouldAnimateStudentGradeUp { get; set; }
    public bool ShouldPlayStudentWarpVfx { get; set; }

    /// <summary>From this prestige on, students complain that the room is not built.</summary>
    public GameInteger PrestigeAmountForNegativeReview { get; set; }
    public Dictionary<ReviewType, ReviewTextsDef> Reviews { get; set; } = null!;
    public AccessibilityDef Accessibility { get; set; } = new();
}
