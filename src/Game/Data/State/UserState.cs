/*
 * Roots the tree of saved state, in which each object-typed property holds one feature's part.
 * Every such part starts as a new object, so code that works on a fresh state meets no null
 * branch. Controllers such as BenefitsController read and change these parts in place.
 */
namespace State;

/// <summary>The player's whole progress. Member names here and below are the save file's format.</summary>
public sealed class UserState
{
    public FloorsState Floors { get; set; } = new();
    public ShopState Shop { get; set; } = new();
    public OfferState Offers { get; set; } = new();
    public BenefitsState Benefits { get; set; } = new();
    public TutorialsState Tutorials { get; set; } = new();
    public AdsState AdsData { get; set; } = new();
    public InventoryState Inventory { get; set; } = new();
    public ProfileState Profile { get; set; } = new();
    public ManagersState Managers { get; set; } = new();
    public OfflineState Offline { get; set; } = new();
    public DailyBonusState DailyBonus { get; set; } = new();
    public AdsIncomeMultiplierState AdsIncomeMultiplier { get; set; } = new();
    public PromotionsState Promotions { get; set; } = new();
    public SeasonPassState SeasonPass { get; set; } = new();
    /// <summary>
    /// Null on a fresh state, until a version is written.
    /// </summary>
    public string? LastMigrationBundleVersion { get; set; }
}
