using Definitions.Locations;
using Definitions.Locations.Types.Learning;
using Game.Art.UiKit;
using GameLogic.Utils.Constants;

namespace Authoring.Data.School;

/// <param name="Tier">How late the room comes; tier 0 is owned from the start.</param>
/// <param name="OpensAfter">A room other than a learning room that must be built first.</param>
/// <param name="VisitRatio">Set for an optional stop.</param>
internal sealed record PlannedRoom(
    string Id,
    double Tier,
    bool GradesUp = false,
    string? OpensAfter = null,
    float? VisitRatio = null
)
{
    /// <summary>Fills in what all kinds of room share. The name is the stem of the room's text keys.</summary>
    public T Describe<T>(T def, string name, FloorCurves curves, Step step)
        where T : LocationDef
    {
        def.NameLabel = $"Room_{name}";
        def.DescriptionLabel = $"Room_{name}_Description";
        def.UnlocksWithPrevious = Tier == 0;
        def.StudentGradeUp = GradesUp;
        def.ShouldAnimateStudentGradeUp = GradesUp;
        def.ShouldPlayStudentWarpVfx = def is LearningLocationDef;
        // Students start to complain of a missing room only once the player is well past being able to build it.
        def.PrestigeAmountForNegativeReview = curves.PrestigeAt(Tier + 3);
        def.Accessibility = new()
        {
            OpensAfterNonPreviousLocation = OpensAfter is not null,
            TargetLocationId = OpensAfter!,
        };
        def.Reviews = new()
        {
            [ReviewType.SuccessfulProcess] = new() { Texts = [$"Review_{name}", .. CommonReviews("Success")] },
            [ReviewType.UnsuccessfulProcess] = new() { Texts = CommonReviews("Failure") },
            [ReviewType.LongQueue] = new() { Texts = CommonReviews("Queue") },
            [ReviewType.NotBuilt] = new() { Texts = CommonReviews("NotBuilt") },
        };
        return step.On(def);
    }

    public T Describe<T>(T def, string name, FloorCurves curves, bool givesPrestige = true)
        where T : LocationDef => Describe(def, name, curves, Tier == 0 ? Step.Free : curves.Room(Tier, givesPrestige));

    private static List<string> CommonReviews(string kind) =>
        [.. Enumerable.Range(1, 3).Select(n => $"Review_{kind}_{n}")];
}
