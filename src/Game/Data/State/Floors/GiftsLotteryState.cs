/*
 * Saves the gift lottery's timer and flags; a new record starts with a gift available.
 */
namespace State;

public sealed class GiftsLotteryState
{
    public float GiftTimer { get; set; }
    public bool GiftAvailable { get; set; } = true;
    public bool GiftReceived { get; set; }
}
