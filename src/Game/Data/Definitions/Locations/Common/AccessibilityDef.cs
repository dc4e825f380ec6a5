namespace Definitions.Locations.Common;

/// <summary>An opening condition beside the route order: another room must be built first.</summary>
public class AccessibilityDef
{
    public bool OpensAfterNonPreviousLocation { get; set; }
    public string TargetLocationId { get; set; } = null!;
}
