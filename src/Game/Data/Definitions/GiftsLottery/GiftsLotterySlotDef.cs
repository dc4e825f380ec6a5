/*
 * Lists the weighted rewards that one slot of the lottery can give.
 */
namespace Definitions.GiftsLottery;

public sealed class GiftsLotterySlotDef
{
    public GiftsLotteryRewardDef[] Rewards = null!;
}
