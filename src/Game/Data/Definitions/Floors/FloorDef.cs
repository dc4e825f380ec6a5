/*
 * Describes one floor: its scene, rooms, students, quests, gifts and prestige bounds. The floor's
 * id is not stored here; it is the key in FloorsDef.Map, so code that needs the id must carry it
 * along with the record.
 */
namespace Definitions.Floors;

public sealed class FloorDef
{
    public string SceneId { get; set; } = null!;
    public StudentsDef Students { get; set; } = null!;
    public LocationsDef Locations { get; set; } = null!;
    public QuestsDef Quests { get; set; } = null!;
    public PedestriansDef Pedestrians { get; set; } = null!;
    public GameInteger InitialSoftCurrencyAmount { get; set; }
    public GameInteger MaxPrestige { get; set; }
    public GameInteger MinTotalPrestigeToUnlock { get; set; }
    public string Icon { get; set; } = null!;
    public string NameLabel { get; set; } = null!;
    public string DescriptionLabel { get; set; } = null!;
    public GiftsLotteryDef GiftsLottery { get; set; } = null!;
    public CarouselGiftsDef CarouselGifts { get; set; } = null!;
    public PromotionDef Promotion { get; set; } = null!;
}
