/*
 * Sets one manager level's required experience and its ratios for reward, speed and success.
 */
namespace Definitions.Managers;

public sealed class ManagerLevelDef
{
    public GameInteger RequiredExperience { get; set; }
    public float LearningRewardRatio { get; set; }
    public float ProcessSpeedRatio { get; set; }
    public float SuccessRateRatio { get; set; }
}
