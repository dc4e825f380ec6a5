/*
 * One possible reward of a lottery slot; an unset Weight counts as 1.
 */
namespace Definitions.GiftsLottery;

public sealed class GiftsLotteryRewardDef
{
    public RewardDef Reward = null!;
    public int Weight { get; set; } = 1;
}
