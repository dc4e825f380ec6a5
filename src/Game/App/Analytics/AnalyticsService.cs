/*
 * Turns game happenings into named analytics events. Most public methods pick a name and
 * parameters and call the private Send, which builds a dictionary; CollectEnvironmentDataAndSend
 * adds the session, rating, floor and play time and hands the result to the adapters controller
 * for delivery and logging. The environment values come from the injected floor, prestige and
 * state services, so these must be ready before the first event. ProcessInitialize sets up the
 * adapters, and TrackSessionStart completes the session id that later events carry.
 */
using System.Globalization;
using System.Security.Cryptography;
using Game.Progression.Managers;
using Game.Progression.Offers;
using Game.Progression.Quests;
using Game.Progression.Wallet;
using Game.Simulation.Economy;

namespace Game.App.Analytics;

/// <summary>One method to an event. Events describe the player's situation, so they need a loaded game.</summary>
public sealed partial class AnalyticsService(AnalyticAdaptersController adaptersController) : Service
{
    private const int SessionSeedBytes = 129;
    private const string OfferDateFormat = "yyyy-MM-dd";
    private const string Main = "main";

    private static readonly (string, object?) MainPlacementType = ("placement_type", Main);

    private readonly AnalyticAdaptersController _adaptersController = adaptersController;

    [Inject]
    private readonly FloorService _floorService = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly PrestigeController _prestigeController = null!;

    [Inject]
    private readonly InventoryController _inventory = null!;

    /// <summary>
    /// A new random id for each service instance, hashed to a fixed-length string.
    /// </summary>
    private string _sessionId = CryptoHelper.ComputeSHA256(RandomNumberGenerator.GetBytes(SessionSeedBytes));

    private UserState State => _stateHolder.State;
    private DefinitionsHolder Defs => _definitionsHolder.Defs;

    public void TrackSessionStart(int runCount)
    {
        // Appends the run number, so events sent earlier carry the id without it. Meant for one
        // call per instance, since a second would append again.
        _sessionId += $"_{runCount}";
        // One parameter per defined currency, named by its id and holding the present balance.
        Send(
            AnalyticsConstants.SessionStart,
            [.. Defs.Currencies.Currencies.Keys.Select(id => (id, (object?)_inventory.Get(id)))]
        );
    }

    public void SendTest() => Send(AnalyticsConstants.Test);

    public void SendTutorialStart(string group, int step, string stepName) =>
        Send(AnalyticsConstants.TutorialStart, ("group", group), ("step", step), ("step_name", stepName));

    public void SendTutorialFinish() => Send(AnalyticsConstants.TutorialFinish);

    public void SendSoftTutorial(string tutorialName, int step, string stepName) =>
        Send(AnalyticsConstants.SoftTutorial, ("tutorial_name", tutorialName), ("step", step), ("step_name", stepName));

    /// <summary>
    /// Needs a current quest: Current must not be null. The number counts from 1, so index 0 is
    /// sent as 1.
    /// </summary>
    public void SendCurrentQuestChanges(QuestsController controller, string status) =>
        Send(
            AnalyticsConstants.Quest,
            ("status", status),
            ("quest_number", controller.CurrentIndex + 1),
            ("quest_name", controller.Current!.GetAnalyticsName()),
            ("quest_type", Main)
        );

    public void SendCardGetEvent(ManagerCardGetEventData data) =>
        Send(
            AnalyticsConstants.CardGet,
            ("character_name", data.ManagerId),
            ("value", data.Amount),
            ("total", data.Total),
            ("placement", data.Placement),
            ("placement_type", data.PlacementType)
        );

    public void TrackManagerUpgrade(string managerId, int gradeNumber) =>
        Send(AnalyticsConstants.CharacterUpgrade, ("character_name", managerId), ("character_level", gradeNumber));

    public void SendOfferEvent(string status, OfferProcessor offer) =>
        SendOfferEvent(status, offer.Id, offer.Sku, offer.SkuGroup);

    /// <summary>Sent at most once a calendar day for each offer and status.</summary>
    public void SendOfferEvent(string status, string offerId, string? sku, string? skuGroup)
    {
        var key = $"{offerId}_{status}";
        var now = WallClock.Now;
        // The stored date has no time and parses as midnight, which makes this a calendar-day
        // test: sent at 23:00, the event is blocked until midnight and free again at 00:30, when
        // 24.5 hours have passed since the stored midnight. A missing or unreadable entry does not
        // block.
        if (
            DateTime.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var lastSent)
            && (now - lastSent).TotalDays < 1
        )
            return;

        Preferences.SetString(key, now.ToString(OfferDateFormat, CultureInfo.InvariantCulture));
        Preferences.Save();
        Send(
            AnalyticsConstants.Offer,
            ("status", status),
            ("offer_id", offerId),
            ("sku", sku),
            ("sku_group", skuGroup),
            MainPlacementType
        );
    }

    public void TrackDailyBonus(int dayNumber) => Send(AnalyticsConstants.DailyBonus, ("day_number", dayNumber));

    public void TrackInfectedPedestrian(bool clicked, string currencyId)
    {
        // Any other currency is still sent, as unknown, rather than failing.
        var infectedType = currencyId switch
        {
            CurrencyIds.Soft => "soft",
            CurrencyIds.Hard => "hard",
            CurrencyIds.Manager => "manager",
            _ => "unknown",
        };
        Send(AnalyticsConstants.SpyInfected, ("status", clicked ? "click" : "show"), ("infected_type", infectedType));
    }

    public void TrackLevelStep(
        string levelSubName,
        string levelSubType,
        string levelSub,
        GameInteger providedPrestige
    ) =>
        Send(
            AnalyticsConstants.LevelStep,
            ("level_sub_name", levelSubName),
            ("level_sub", levelSub),
            ("level_sub_type", levelSubType),
            ("rating_change", providedPrestige)
        );

    /// <summary>
    /// The reported number is the index plus one, so index 0 becomes floor 1. floorId also has to
    /// be a key of Defs.Floors.Map.
    /// </summary>
    public void TrackLevel(string floorId) =>
        Send(
            AnalyticsConstants.LevelBecomeAvailable,
            ("floor_number", _floorService.GetIndexOfFloor(floorId) + 1),
            ("floor_name", Defs.Floors.Map[floorId].NameLabel)
        );

    /// <summary>
    /// A null reward name or amount goes out as an empty string.
    /// </summary>
    public void TrackMission(string status, int roomNumber, string? rewardId, string? rewardAmount) =>
        Send(
            AnalyticsConstants.Mission,
            ("hq_status", status),
            ("hq_room", roomNumber),
            ("hq_reward_name", rewardId),
            ("hq_reward_amount", rewardAmount)
        );

    public void TrackSeasonPassStart(int seasonPassIndex) =>
        Send(AnalyticsConstants.StartedSeasonPass, ("seasonpass_id", seasonPassIndex + 1));

    /// <summary>
    /// Both indexes are sent plus one: pass 0 at level 4 is reported as 1 and 5.
    /// </summary>
    public void TrackSeasonPassProgress(int seasonPassIndex, int levelIndex) =>
        Send(
            AnalyticsConstants.ProgressSeasonPass,
            ("seasonpass_id", seasonPassIndex + 1),
            ("seasonpass_level", levelIndex + 1)
        );

    public void TrackSeasonPassQuest(int seasonPassIndex, int levelIndex, string questName, bool isDaily) =>
        Send(
            AnalyticsConstants.QuestSeasonPass,
            ("seasonpass_id", seasonPassIndex + 1),
            ("seasonpass_level", levelIndex + 1),
            ("quest_id", questName),
            ("quest_type", isDaily ? "daily" : "seasonal")
        );

    /// <summary>
    /// The balance is read here, so total includes this income only if the wallet was changed
    /// before the call.
    /// </summary>
    public void TrackCurrencyGetEvent(string currencyId, GameInteger amount, string? placement) =>
        SendCurrencyIncome(new(currencyId, amount, placement, _inventory.Get(currencyId)));

    public void SendCurrencySpendEvent(string currencyId, GameInteger amount, string? placement, string? item) =>
        SendCurrencySpend(new(currencyId, amount, placement, _inventory.Get(currencyId), item));

    public void SendCurrencyIncome(AnalyticsCurrencyChangeData data) =>
        Send(AnalyticsConstants.CurrencyGet, [("placement", Required(data.Placement)), .. Describe(data)]);

    /// <summary>
    /// An empty placement throws before anything is sent, whereas item may be null.
    /// </summary>
    public void SendCurrencySpend(AnalyticsCurrencySpendData data) =>
        Send(
            AnalyticsConstants.CurrencySpend,
            [("placement", Required(data.Placement)), ("item", data.Item), .. Describe(data)]
        );

    /// <summary>
    /// Adds to the caller's own dictionary, so it must not be reused for a second event, nor
    /// already hold one of the five keys below: Add throws on a duplicate.
    /// </summary>
    public void CollectEnvironmentDataAndSend(string name, Dictionary<string, object>? content = null)
    {
        content ??= [];
        content.Add("session", _sessionId);
        content.Add("rating", _prestigeController.FloorPrestige);
        content.Add("level_number", _floorService.FloorNumber);
        content.Add("level_name", _floorService.Id);
        // The cast drops the fraction, so 59.9 seconds is sent as 59.
        content.Add("time", (long)State.Profile.TotalTimeInGameSeconds);
        _adaptersController.Send(name, content);
    }

    protected override void ProcessInitialize() => _adaptersController.InitAll();

    protected override void ProcessDispose() { }

    /// <summary>
    /// Parameters common to income and spending; placement and item are added by the callers, and
    /// no key may appear twice.
    /// </summary>
    private static (string, object?)[] Describe(AnalyticsCurrencyChangeData data) =>
        [
            ("currency_type", data.CurrencyName),
            ("currency_name", data.CurrencyName),
            ("value", data.Value),
            ("total", data.Balance),
            MainPlacementType,
        ];

    /// <summary>
    /// Makes a missing placement fail loudly instead of being sent as an empty string, which is
    /// what Send does with null.
    /// </summary>
    private static string Required(string? placement) =>
        string.IsNullOrEmpty(placement) ? throw new Exception("Placement должен быть заполнен ОБЯЗАТЕЛЬНО") : placement;

    /// <summary>
    /// ToDictionary throws on a repeated key. Null values become empty strings, so adapters get no
    /// nulls from here.
    /// </summary>
    private void Send(string name, params (string Key, object? Value)[] parameters) =>
        CollectEnvironmentDataAndSend(name, parameters.ToDictionary(pair => pair.Key, pair => pair.Value ?? ""));
}
