namespace Game.Tutorials.Hard;

public static class TutorialLines
{
    public const string Intro = "Intro";
    public const string InGame = "InGame";
    public const string AnyTime = "AnyTime";
    public const string MissionReward = "MissionReward";
    public const string FinishPointId = "Finish";

    /// <summary>The line that a new player starts with.</summary>
    public const string Introduction = "Introduction";
}
