namespace Definitions.Managers;

public sealed class ManagerGradeDef
{
    public int RequiredCardsAmount { get; set; }

    /// <summary>In manager currency.</summary>
    public GameInteger Price { get; set; }
    public int MaxLevelIndex { get; set; }

    /// <summary>A room's income is multiplied by (1 + the level's ratio) x (1 + this).</summary>
    public float LearningRewardRatio { get; set; } = 1;
}
