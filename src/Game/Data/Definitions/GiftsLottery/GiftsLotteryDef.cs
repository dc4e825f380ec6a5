namespace Definitions.GiftsLottery;

public sealed class GiftsLotteryDef
{
    public GiftsLotterySlotDef[] Slots = null!;
    public TimeSpan Time { get; set; }

    /// <summary>A suitcase's look, by the currency inside.</summary>
    public Dictionary<string, GiftsLotterySuitcaseDef> Suitcases { get; set; } = [];
}
