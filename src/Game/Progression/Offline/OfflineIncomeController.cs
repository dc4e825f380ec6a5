using Game.App.Lifecycle;
using Game.Progression.Managers;
using Game.Progression.Offers;
using Game.Progression.Wallet;
using Game.Simulation.Core;
using Game.Simulation.Enrollment;
using Game.Simulation.Locations;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Offline;

namespace Game.Progression.Offline;

/// <summary>
/// Pays for the time that the player was away from the floor. Its formula also prices every reward that is given as a
/// span of time.
/// </summary>
public sealed class OfflineIncomeController : GameDomainController
{
    public const int AdsMultiplier = 2;

    private const float StampIntervalSeconds = 10;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly ApplicationStateHandler _applicationState = null!;

    [Inject]
    private readonly StudentsStreamController _studentsStream = null!;

    [Inject]
    private readonly OffersController _offers = null!;

    [Inject]
    private readonly ManagersController _managers = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorial = null!;

    private readonly Dictionary<string, GameInteger> _managerLocationExperience = [];
    private PresenceStamp? _stamp;
    private DialogOfflineIncome? _dialog;

    /// <summary>False while the game is paused, when nothing may be stamped.</summary>
    private bool _hasHandledPauseChange;

    /// <summary>The reward waiting to be claimed; zero when there is none.</summary>
    public GameInteger OfflineRewardAmount { get; private set; }
    public TimeSpan OfflineDuration { get; private set; }

    private static bool IsMainScreenUp => DependencyScope.Game.IsBound<ScreenGame>();
    private bool IsRewardPending => OfflineRewardAmount > GameInteger.Zero;

    /// <summary>A start counts as a return: the absence is measured before anything is stamped.</summary>
    public void Initialize()
    {
        // The floor is fixed now: on a floor change, the current one moves on before this controller ends.
        _stamp = new PresenceStamp(_floorService.Id);
        _applicationState.OnApplicationPaused += HandlePause;
        ApplyOfflineIncome();
        _hasHandledPauseChange = true;
        _processAggregator.RegisterCoroutine(KeepStamping());
        _processAggregator.RegisterCoroutine(ShowDialogOverMainScreen());
    }

    public TimeSpan GetOfflineIncomeMaxTime() =>
        TimeSpan.FromMinutes(
            Defs.CommonSettings.OfflineIncomeMaxTimeInMinutes + _offers.GetExtendedOfflineTimeInMinutes()
        );

    public TimeSpan GetOfflineDuration(string floorId) => new PresenceStamp(floorId).Age;

    public bool HasSaveForFloor(string floorId) => new PresenceStamp(floorId).Exists;

    public GameInteger CalculateOfflineIncome(float minutes)
    {
        if (minutes == 0)
            return GameInteger.Zero;

        var perMinute = GameInteger.Zero;
        foreach (var (room, visitors) in VisitorsPerMinute())
            perMinute += GameInteger.Max(room.GetAverageIncomePerUser(), GameInteger.Zero) * visitors;
        return perMinute * minutes;
    }

    /// <summary>Measures the absence and what it earned. A short one is paid at once.</summary>
    public void ApplyOfflineIncome()
    {
        if (_stamp is null || !_hardTutorial.IsFirstTutorialCompleted)
            return;

        _stamp.SkipPlayedTime();
        OfflineDuration = _stamp.Age;
        var minutes = (int)Math.Min(GetOfflineIncomeMaxTime().TotalMinutes, OfflineDuration.TotalMinutes);
        OfflineRewardAmount = CalculateOfflineIncome(minutes);
        CalculateManagerExperience(minutes);

        if (OfflineDuration.TotalMinutes < Defs.CommonSettings.OfflineIncomeMinTimeInMinutes)
        {
            Log.Info($"Applying minor offline income for {minutes} minutes");
            ClaimOfflineIncome(useAdsMultiplier: false);
        }
    }

    /// <summary>Offers a pending reward; a dialog that is already open is brought up to date instead.</summary>
    public bool TryShowDialog()
    {
        if (!IsRewardPending || !IsMainScreenUp)
            return false;
        if (_hardTutorial.InProgress)
        {
            _hardTutorial.RunAfterTutorial(() => TryShowDialog());
            return false;
        }

        if (_dialog is { IsClosing: false })
            _dialog.UpdateOfflineInfo();
        else
            _dialog = _offers.IsOfferBought(OfferIds.OfflineTimeExtendOfferId)
                ? _viewBuilder.ShowOfflineIncome()
                : _viewBuilder.ShowOfflineIncomeExtended();
        return true;
    }

    public void ClaimOfflineIncome(bool useAdsMultiplier)
    {
        if (!IsRewardPending)
            return;

        var amount = OfflineRewardAmount * (useAdsMultiplier ? AdsMultiplier : 1);
        OfflineRewardAmount = GameInteger.Zero;
        _inventoryController.Receive(
            CurrencyIds.Soft,
            amount,
            new CurrencyGetEventData(PlacementConstants.PlacementAdsOfflineIncome)
        );
        _managers.ApplyLocationExperience(_managerLocationExperience);
        _managerLocationExperience.Clear();

        // The money and the stamp reach the disk together, so that a crash neither loses nor repeats the reward.
        _stamp?.SetToNow();
        _stateHolder.SaveState();
    }

    public void HandlePause(bool paused)
    {
        _hasHandledPauseChange = !paused;
        if (paused)
        {
            _stamp?.SkipPlayedTime();
            return;
        }

        ApplyOfflineIncome();
        TryShowDialog();
    }

    protected override void OnDisposing()
    {
        _applicationState.OnApplicationPaused -= HandlePause;
        _stamp?.SkipPlayedTime();
    }

    private IEnumerator ShowDialogOverMainScreen()
    {
        while (!IsMainScreenUp)
            yield return null;
        TryShowDialog();
    }

    private IEnumerator KeepStamping()
    {
        while (true)
        {
            if (_hasHandledPauseChange && !IsRewardPending)
                _stamp?.SetToNow();
            else
                _stamp?.SkipPlayedTime();
            Preferences.Save();
            yield return new CoroutineSystemWaitForSeconds(StampIntervalSeconds);
        }
    }

    private void CalculateManagerExperience(int minutes)
    {
        _managerLocationExperience.Clear();
        foreach (var (room, visitors) in VisitorsPerMinute())
        {
            if (room.Def is LearningLocationDef def && _managers.GetManagerByLocationId(room.Id) is not null)
                _managerLocationExperience[room.Id] =
                    _managerLocationExperience.GetValueOrDefault(room.Id)
                    + def.ManagerSuccessExperience * visitors * minutes;
        }
    }

    /// <summary>The rooms that students reach, out and back, and how many a minute pass through each.</summary>
    private IEnumerable<(ILocationController Room, float Visitors)> VisitorsPerMinute()
    {
        var outward = _routeController.GetLocationsOrder(isReturning: false, isVisitedDormitory: false);
        var back = _routeController.GetLocationsOrder(isReturning: true, isVisitedDormitory: true);
        var returning = _locationsController.DormitoryLocationsMap.Values.First().GetBandwidthPerMinute(false);
        return Walk(outward, _studentsStream.RealStudentsAmountPerMinute).Concat(Walk(back, returning));
    }

    private IEnumerable<(ILocationController Room, float Visitors)> Walk(List<RouteLocationDef> stops, float stream)
    {
        foreach (var stop in stops)
        {
            var room = _locationsController.LocationsMap[stop.LocationId];
            if (stop.IsUnnecessary)
            {
                if (room.IsObtained)
                    yield return (room, stream * stop.VisitRatio);
                continue;
            }

            if (!room.IsObtained)
                yield break;
            stream = Math.Min(stream, room.GetBandwidthPerMinute(false));
            yield return (room, stream);
        }
    }
}
