/*
 * Gathers the top-level sections of the game data, one property for each, all marked with
 * DefinitionFile. The null! initialisers only quiet the compiler: a section stays null until
 * something assigns it, so nothing may read the holder before loading ends. Since links are string
 * ids and not object references, the compiler can't catch a broken one, and renaming an id means
 * changing the records that name it.
 */
namespace Definitions;

/// <summary>The root of the game data: loaded once, then only read. Records refer to each other by id.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public CommonSettingsDef CommonSettings { get; set; } = null!;

    [DefinitionFile]
    public CharactersDef Characters { get; set; } = null!;

    [DefinitionFile]
    public QuestsSettingsDef QuestsSettings { get; set; } = null!;

    [DefinitionFile]
    public FloorsDef Floors { get; set; } = null!;

    [DefinitionFile]
    public OffersDef Offers { get; set; } = null!;

    [DefinitionFile]
    public HardTutorialsDef HardTutorials { get; set; } = null!;

    [DefinitionFile]
    public SoftTutorialsDef SoftTutorials { get; set; } = null!;

    [DefinitionFile]
    public CurrenciesDef Currencies { get; set; } = null!;

    [DefinitionFile]
    public ReviewsDef Reviews { get; set; } = null!;

    [DefinitionFile]
    public CarsDef Cars { get; set; } = null!;

    [DefinitionFile]
    public ManagersDef Managers { get; set; } = null!;

    [DefinitionFile]
    public LootBoxesDef LootBoxes { get; set; } = null!;

    [DefinitionFile]
    public ShopDef Shop { get; set; } = null!;

    /// <summary>
    /// The property and its type differ in name: look for DailyBonuses here, but for
    /// WeeklyRewardsDef as the record.
    /// </summary>
    [DefinitionFile]
    public WeeklyRewardsDef DailyBonuses { get; set; } = null!;

    [DefinitionFile]
    public AdsIncomeMultiplierDef AdsIncomeMultiplier { get; set; } = null!;

    [DefinitionFile]
    public SeasonPassDef SeasonPass { get; set; } = null!;

    [DefinitionFile]
    public InterstitialAdsDef InterstitialAds { get; set; } = null!;
}
