namespace State;

public sealed class FloorState
{
    [NotBelowZero]
    public GameInteger LastReachedPrestige { get; set; }

    /// <summary>Null until the floor is first entered. The wallet shares this record while it is current.</summary>
    public InventoryItemState? SoftCurrencyState { get; set; }
    public bool HasVisited { get; set; }
    public StudentsStreamState Students { get; set; } = new();
    public LocationsState Locations { get; set; } = new();
    public QuestsState Quests { get; set; } = new();
    public SchoolState School { get; set; } = new();
    public InfectedPedestriansState InfectedPedestrians { get; set; } = new();
    public GiftsLotteryState GiftsLottery { get; set; } = new();
    public CarouselGiftsState CarouselGifts { get; set; } = new();
    public PromotionState Promotion { get; set; } = new();
}
