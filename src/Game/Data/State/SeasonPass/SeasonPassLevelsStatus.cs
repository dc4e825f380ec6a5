/*
 * Names four stages with fixed numbers, so reordering members leaves their values unchanged.
 */
namespace State;

public enum SeasonPassLevelsStatus
{
    Active = 0,
    Ended = 1,
    CommonRewardsCollected = 2,
    LastChanceShowed = 3,
}
