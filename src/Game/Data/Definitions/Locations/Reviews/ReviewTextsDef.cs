/*
 * Texts for one kind of review; the kind is the key in LocationDef.Reviews.
 */
namespace Definitions.Locations.Reviews;

public sealed class ReviewTextsDef
{
    public List<string> Texts { get; set; } = null!;
}
