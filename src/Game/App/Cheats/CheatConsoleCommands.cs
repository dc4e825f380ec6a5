/*
 * Offers test actions to the debug console, with one public method for each command. On creation
 * the component registers itself with the CommandShell of the DebugConsole on its node, which
 * finds the methods by reflection and turns typed words into their arguments. Commands look up
 * their controllers in the game scope at the moment they run and mostly check ids and limits
 * first, answering a bad one in the log. The private list methods at the end feed the suggestions
 * and stay empty until the game has loaded.
 */
using System.Globalization;
using Framework.Errors;
using Game.App.Loading;
using Game.App.Restarts;
using Game.Progression.Managers;
using Game.Progression.Offline;
using Game.Progression.SeasonPass;
using Game.Progression.Wallet;
using Game.Simulation.Desks;
using Game.Simulation.Economy;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.Tutorials.Hard;

namespace Game.App.Cheats;

/// <summary>The console's commands: every public method is one.</summary>
public sealed class CheatConsoleCommands : Component
{
    /// <summary>
    /// Given as the placement for advertisements and manager cards, so that those caused by a
    /// command can be told from a player's.
    /// </summary>
    private const string Placement = "cheat";
    private const string UnknownLocation = "Unknown location!";
    private const string MaximumLevel = "This location already has a maximum level!";
    private const int TestNotificationId = 1700;

    /// <summary>
    /// Resolved on each read instead of being kept in a field, because the node survives scene
    /// loads while the bindings of the game scope can be removed in between.
    /// </summary>
    private static DefinitionsHolder Defs => Get<DefinitionsHolderService>().Defs;
    private static UserState State => Get<StateHolderService>().State;
    private static LocationsController Locations => Get<LocationsController>();

    public void ShowRewardedAd() =>
        Get<AdServices>()
            .ShowRewardedAd(() => Log.Warning("Rewarded ads Show: Success"), ReportAdFailure("Rewarded"), Placement);

    public void ShowInterstitialAd() =>
        Get<AdServices>()
            .ShowInterstitialAd(
                () => Log.Warning("Interstitial ads Show: Success"),
                ReportAdFailure("Interstitial"),
                Placement
            );

    public void LogCanShowInterstitialAd() => Log.Warning(Get<AdServices>().CanShowInterstitialAd.ToString());

    public void SetAdsActive(bool can) => Get<AdServices>().SetAdsActive(can);

    public void SendTestAnalytics() => Get<AnalyticsService>().SendTest();

    public void PrintVersion() => Log.Info($"Version\n{Get<BuildInfo>()}");

    public void RestartGame() => GameRestarter.Restart(GameRestartReason.Cheat);

    /// <summary>
    /// The exception is really thrown, so it has a stack trace when it reaches the ErrorHandler. It
    /// must be caught here, since CommandShell.Run would otherwise reduce it to a one-line warning.
    /// </summary>
    public void ThrowException()
    {
        try
        {
            throw new NotImplementedException();
        }
        catch (NotImplementedException exception)
        {
            Get<ErrorHandler>().Process(exception);
        }
    }

    /// <summary>
    /// Inactive counters are searched too, so switching off and on again reuses the same one
    /// instead of adding a second.
    /// </summary>
    public void FPSCounter(bool enable) =>
        (Stage.FindAll<FpsCounter>(includeInactive: true).FirstOrDefault() ?? FpsCounter.Create()).Node.SetActive(
            enable
        );

    public void DebugInspector() => Get<ViewBuilderManager>().ShowDebugInspector();

    /// <summary>
    /// The amount arrives as text because the shell's own conversion to long would reject exponents
    /// such as 10e+5, which TryParseCount accepts.
    /// </summary>
    public void AddCurrency(
        [Suggest(nameof(CurrencyIdList))] string currencyId,
        [Suggest(nameof(CountSequence))] string value
    )
    {
        if (TryParseCount(value, out var amount))
            Get<InventoryController>().Receive(currencyId, amount);
    }

    public void ChangeGameSpeed([Suggest(nameof(CommonGameSpeeds))] float factor)
    {
        // NaN, infinities and negative factors are refused, while zero is allowed.
        if (float.IsFinite(factor) && factor >= 0)
            Time.Scale = factor;
        else
            Log.Warning($"Invalid speed: {factor}");
    }

    public void SetDefaultGameSpeed() => Time.Scale = 1;

    public void ChangeFloor([Suggest(nameof(FloorIds))] string floorId)
    {
        // The id would be saved, and a profile on a floor that does not exist never loads again.
        if (Defs.Floors.Map.ContainsKey(floorId))
            Get<FloorService>().ChangeFloor(floorId, true);
        else
            Log.Error("Unknown floor!");
    }

    public void AddSlotToLocation([Suggest(nameof(LocationIds))] string locationId)
    {
        // The guarded case of each room type must stand before the unguarded one, which then means
        // that the room is full. An unknown id gives null, which matches no type pattern, so it
        // ends in the default case together with locations of other kinds.
        switch (Locations.GetLocationControllerById(locationId))
        {
            case LearningLocationController room when room.SpecificState.SlotsCount < room.SlotsAmount:
                Locations.Learning.AddSlot(locationId);
                break;
            case LearningLocationController room:
                Log.Error($"Slots count should be less then {room.SlotsAmount}");
                break;
            case IndependentSlotsLocationController { HasNextSlot: true } room:
                room.SlotBuyProcessor.Obtain();
                break;
            case IndependentSlotsLocationController room:
                Log.Error($"Independent slots count should be less then {room.SpecificDef.Slots.Count}");
                break;
            default:
                Log.Error(UnknownLocation);
                break;
        }
    }

    public void AddLocation([Suggest(nameof(LocationIds))] string locationId)
    {
        if (Locations.GetLocationControllerById(locationId) is not { } room)
            Log.Error(UnknownLocation);
        else if (room.BuyProcessor.CanObtain)
            room.BuyProcessor.Obtain();
        else
            Log.Info("Is already obtained");
    }

    public void UpgradeLearningLocation([Suggest(nameof(LocationIds))] string locationId)
    {
        // Only learning locations are in this map, so the id of a location with independent slots
        // is reported as unknown, even though it is suggested.
        if (!Locations.LearningLocationsMap.TryGetValue(locationId, out var room))
            Log.Error(UnknownLocation);
        else if (room.LevelIndex < room.LearningDef.Levels.Count - 1)
            Locations.Learning.UpgradeLocation(locationId);
        else
            Log.Error(MaximumLevel);
    }

    public void UpgradeLearningLocationProcessingDuration([Suggest(nameof(LocationIds))] string locationId)
    {
        if (!Locations.LearningLocationsMap.TryGetValue(locationId, out var room))
            Log.Error($"Unknown location: {locationId}");
        else if (room.SpecificState.LearningDurationIndex < room.LearningDef.LearningDuration.Count - 1)
            Locations.Learning.UpgradeProcessingDuration(locationId);
        else
            Log.Error("This location already has a maximum learning duration level!");
    }

    public void LevelUpIndependentSlot([Suggest(nameof(LocationIds))] string locationId, int slotIndex)
    {
        if (!Locations.IndependentSlotLocationsMap.TryGetValue(locationId, out var room))
            Log.Error(UnknownLocation);
        else if (room.IndependentSlots.ElementAtOrDefault(slotIndex) is not { } place)
            Log.Error($"Invalid slot index: {slotIndex}/{room.IndependentSlots.Count}");
        else if (place.HasNextLevel)
            place.ProcessingSpeedBuyProcessor.Buy();
        else
            Log.Error(MaximumLevel);
    }

    public void ShowOfflineIncomePerMinute() =>
        Log.Info(Get<OfflineIncomeController>().CalculateOfflineIncome(1).ToString());

    public void AddManagerCards(
        [Suggest(nameof(ManagerIds))] string managerId,
        [Suggest(nameof(CountSequence))] string count
    )
    {
        // The number is capped so that the total still fits an int. With 2,147,483,000 cards owned
        // and 10e+9 typed, the smaller of 10,000,000,000 and 647 is added, which is 647.
        if (TryParseCount(count, out var cards))
            Get<ManagersController>()
                .AddManagerCards(
                    managerId,
                    int.CreateSaturating(
                        Math.Min(cards, int.MaxValue - (long)Get<ManagersController>().Map[managerId].CardsCount)
                    ),
                    Placement
                );
    }

    /// <summary>
    /// Prestige is only ever raised, by applying purchases, so a target at or below the present
    /// value changes nothing.
    /// </summary>
    public void SetPrestige([Suggest(nameof(PrestigeSequence))] long prestige) =>
        new PrestigeCheat(Locations, Get<PrestigeController>(), Get<FloorService>()).RaiseTo(prestige);

    public void SkipDailyBonusDay() => State.DailyBonus.NextBonusTime = WallClock.Now.AddDays(-1);

    public void AddSeasonPassLevels(int amount) => Get<SeasonPassController>().Levels.AddLevels(amount);

    public void ScheduleLocalNotification(int delaySeconds) =>
        Framework.Notifications.LocalNotificationsService.Schedule(
            TestNotificationId,
            "Default",
            "small",
            "large",
            delaySeconds,
            "Test",
            "Test"
        );

    public void SkipTutorial() => Get<HardTutorialController>().SkipAll();

    /// <summary>
    /// Only the save point in the state is removed; no tutorial controller is told about it.
    /// </summary>
    public void RestoreTutorial([Suggest(nameof(TutorialLineIds))] string tutorialLinesId) =>
        State.Tutorials.LineSavePoints.Remove(tutorialLinesId);

    /// <summary>
    /// Require needs the DebugConsole on the same node, which is why its Layout adds the console
    /// before this component.
    /// </summary>
    protected override void OnCreate() => Node.Require<DebugConsole>().Shell.Register(this);

    /// <summary>
    /// The console may already be gone while the node is torn down, hence the null check in place
    /// of Require.
    /// </summary>
    protected override void OnDestroy() => Node.Get<DebugConsole>()?.Shell.Unregister(this);

    private static T Get<T>()
        where T : class => DependencyScope.Game.Resolve<T>();

    /// <summary>
    /// The returned callback remembers the kind, so both sorts of advertisement can share one
    /// message.
    /// </summary>
    private static Action<AdsFailedAction, int, string> ReportAdFailure(string kind) =>
        (action, code, description) =>
            Log.Warning($"{kind} ads Show: Fail. Failed Action: {action}, Code: {code}, Description: {description}");

    private static bool TryParseCount(string value, out long count)
    {
        // AllowExponent alone admits digits with an exponent, but no leading sign, spaces, decimal
        // point or separators. So 10e+5 gives 1,000,000, while -5, 1.5 and 1,000 fail, as does a
        // number too large for a long.
        var isParsed = long.TryParse(value, NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out count);
        if (!isParsed)
            Log.Warning($"Can't parse {value}");
        return isParsed;
    }

    /// <summary>The console is there before the game has loaded.</summary>
    private static IEnumerable<string> OnceLoaded(Func<IEnumerable<string>> ids) =>
        DependencyScope.Application.TryResolve<ScenesService>() is { IsGameLoaded: true } ? ids() : [];

    /// <summary>
    /// The mantissa is 10, so each entry is ten times what the exponent alone suggests: 10e+5 is
    /// one million, not a hundred thousand.
    /// </summary>
    private static string[] CountSequence() =>
        ["10", "100", "1000", "10e+5", "10e+6", "10e+7", "10e+8", "10e+9", "10e+10"];

    private static string[] PrestigeSequence() => ["100", "2500", "5000", "8000"];

    /// <summary>
    /// The shell trims suggestions before it filters them, so the spaces do not reach the command
    /// line.
    /// </summary>
    private static string[] CommonGameSpeeds() => [" 1 ", " 3 "];

    /// <summary>
    /// The lambda puts off reading Defs, which needs the game scope, until OnceLoaded has seen that
    /// the game is loaded.
    /// </summary>
    private static IEnumerable<string> CurrencyIdList() => OnceLoaded(() => Defs.Currencies.Currencies.Keys);

    private static IEnumerable<string> FloorIds() => OnceLoaded(() => Defs.Floors.Map.Keys);

    /// <summary>
    /// Both kinds of location are listed together, although several commands accept only one of
    /// them.
    /// </summary>
    private static IEnumerable<string> LocationIds() =>
        OnceLoaded(() => Locations.LearningLocationsMap.Keys.Concat(Locations.IndependentSlotLocationsMap.Keys));

    private static IEnumerable<string> ManagerIds() => OnceLoaded(() => Get<ManagersController>().Map.Keys);

    private static IEnumerable<string> TutorialLineIds() => OnceLoaded(() => Defs.HardTutorials.Lines.Keys);
}
