namespace Definitions.Students.Interactions;

/// <summary>What a student does, and holds, while being processed.</summary>
public sealed class StudentInteractionDef
{
    public AnimationClipName Animation;
    public Dictionary<BodyPartType, StudentItemDef>? Items { get; set; }
}
