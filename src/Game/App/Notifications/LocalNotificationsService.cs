/*
 * Turns a pause into a set of scheduled reminders and a resume into their cancellation.
 * ProcessInitialize subscribes to the pause event and clears what an earlier run left. Each pause
 * then reads the controllers, the definitions and the state anew, and passes its reminders through
 * ScheduleNotification, which moves them out of the night before the framework's scheduler gets
 * them. Pauses plan nothing until SetControllers has been called.
 */
using AppSystems.Localization;
using Game.App.Lifecycle;
using Game.Progression.Offline;
using Game.Progression.SeasonPass;
using Game.Tutorials.Hard;
using Scheduler = Framework.Notifications.LocalNotificationsService;

namespace Game.App.Notifications;

/// <summary>Plans the reminders when the game leaves the screen, and cancels them when it is back.</summary>
public sealed class LocalNotificationsService(ApplicationStateHandler appStateHandler) : Service
{
    public const string AppName = "Tarnwick";
    public const int MinHour = 10;
    /// <summary>
    /// Compared by the whole hour: 22:59 is still allowed, 23:00 is not.
    /// </summary>
    public const int MaxHour = 22;

    private const int Notification_TutorialNotCompleted = 1000;
    private const int Notifications_PassiveIncomeFull = 2000;
    private const int Notifications_NoInGame1Day = 3000;
    private const int Notifications_NoInGame2Day = 3001;
    private const int Notifications_NoInGame3Day = 3002;
    private const int Notifications_NoInGame5Day = 3003;
    private const int Notifications_NoInGame7Day = 3004;
    /// <summary>
    /// Mission ids count up from here and from the unlock id below, one for each reminder, so 500
    /// ends fit before the two ranges meet.
    /// </summary>
    private const int Notifications_MissionCompleted = 4000;
    private const int Notifications_MissionUnlocked = 4500;
    private const int Notifications_SeasonPassNewSeason = 5000;
    private const int Notifications_SeasonPassDayBeforeEnd = 5001;

    private static readonly (int Id, int Days)[] Absences =
    [
        (Notifications_NoInGame1Day, 1),
        (Notifications_NoInGame2Day, 2),
        (Notifications_NoInGame3Day, 3),
        (Notifications_NoInGame5Day, 5),
        (Notifications_NoInGame7Day, 7),
    ];
    private static readonly TimeSpan TutorialReminderDelay = TimeSpan.FromMinutes(30);

    private readonly ApplicationStateHandler _appStateHandler = appStateHandler;

    [Inject]
    private readonly LocalizationService _localizationService = null!;

    [Inject]
    private readonly DefinitionsHolderService _defsService = null!;

    [Inject]
    private readonly StateHolderService _stateService = null!;

    private HardTutorialController _hardTutorial = null!;
    private OfflineIncomeController _offlineIncome = null!;
    private SeasonPassController _seasonPass = null!;
    private bool _controllersSet;

    public void SetControllers(
        HardTutorialController hardTutorial,
        OfflineIncomeController offlineIncome,
        SeasonPassController seasonPass
    )
    {
        _hardTutorial = hardTutorial;
        _offlineIncome = offlineIncome;
        _seasonPass = seasonPass;
        _controllersSet = true;
    }

    /// <summary>A notification that falls in the night waits for the morning.</summary>
    public void ScheduleNotification(TimeSpan delay, string labelKey, int id, params object[] args)
    {
        var now = WallClock.Now;
        var fire = now + delay;
        // At 20:00, a delay of 3 hours gives 23:00, which moves to 10:00 of the next day; a delay
        // of 5 hours gives 01:00, which moves to 10:00 of that same date. Both are then scheduled
        // 14 hours ahead.
        if (fire.Hour > MaxHour)
            fire = fire.Date.AddDays(1).AddHours(MinHour);
        else if (fire.Hour < MinHour)
            fire = fire.Date.AddHours(MinHour);

        var body = _localizationService.GetLabelFormat(labelKey, args);
        // The scheduler takes seconds from now, so the moved time is turned back into a delay, its
        // fraction cut off.
        Scheduler.Schedule(id, "Default", "small", "large", (int)(fire - now).TotalSeconds, AppName, body);
    }

    protected override void ProcessInitialize()
    {
        DependencyScope.Application.Inject(this);
        _appStateHandler.OnApplicationPaused += HandleApplicationPaused;
        Scheduler.CancelAll();
    }

    protected override void ProcessDispose()
    {
        _appStateHandler.OnApplicationPaused -= HandleApplicationPaused;
        // Should the service be initialized again, pauses plan nothing until new controllers are
        // set.
        _controllersSet = false;
    }

    /// <summary>
    /// Builds the key from the number: 5 gives Notifications_NoInGame5Day, so a new entry in
    /// Absences needs a text under the matching key.
    /// </summary>
    private static string AbsenceLabel(int days) => $"Notifications_NoInGame{days}Day";

    private void HandleApplicationPaused(bool paused)
    {
        if (paused)
            ScheduleNotifications();
        else
            Scheduler.CancelAll();
    }

    private void ScheduleNotifications()
    {
        // The controllers come last in loading: with them, the texts, the game data and the state are there too.
        if (!_controllersSet)
            return;

        if (_hardTutorial.IsFirstTutorialCompleted)
            ScheduleNotification(
                _offlineIncome.GetOfflineIncomeMaxTime(),
                "Notifications_PassiveIncomeFull",
                Notifications_PassiveIncomeFull
            );
        else
            ScheduleNotification(
                TutorialReminderDelay,
                "Notification_TutorialNotCompleted",
                Notification_TutorialNotCompleted
            );

        // Counted from this pause. A resume cancels them, so the later ones fire only after an
        // unbroken absence.
        foreach (var (id, days) in Absences)
            ScheduleNotification(TimeSpan.FromDays(days), AbsenceLabel(days), id);

        ScheduleMissions();

        if (_seasonPass.IsSeasonPassUnlocked)
            ScheduleSeason(_seasonPass.Scheduler.SeasonEndDate);
    }

    private void ScheduleMissions()
    {
        var now = WallClock.Now;
        // Both counters start over at each pause, so an id follows the order of the maps and does
        // not identify a mission.
        var endId = Notifications_MissionCompleted;
        var unlockId = Notifications_MissionUnlocked;
        foreach (var (floorId, floor) in _defsService.Defs.Floors.Map)
        foreach (var (roomId, room) in floor.Locations.MissionLocations.Map)
        {
            // Indexed without a check: the state must have an entry for each floor and mission
            // room of the definitions, as AddMissingFloors provides.
            var state = _stateService.State.Floors.Map[floorId].Locations.MissionLocations[roomId];
            if (state.Status == MissionStatus.Started)
            {
                // A mission of 3 hours started at 12:00 ends at 15:00; with a pause at 14:00, the
                // reminder is due in 1 hour. One that has already ended gets no reminder and uses
                // up no id.
                var end = state.MissionStartTime + room.Missions[state.MissionIndex].Duration;
                if (end > now)
                    ScheduleNotification(end - now, "Notifications_MissionEnd", endId++);
            }
            else if (state.Status == MissionStatus.RewardReceived && state.NextMissionTime > now)
            {
                ScheduleNotification(state.NextMissionTime - now, "Notifications_MissionUnlocked", unlockId++);
            }
        }
    }

    private void ScheduleSeason(DateTime seasonEnd)
    {
        var left = seasonEnd - WallClock.Now;
        ScheduleNotification(left, AbsenceLabel(1), Notifications_SeasonPassNewSeason);
        // With 30 hours left, this one is due in 6 hours, before any move out of the night; with a
        // day or less left, its moment has come or gone and it is left out.
        if (left > TimeSpan.FromDays(1))
            ScheduleNotification(left - TimeSpan.FromDays(1), AbsenceLabel(2), Notifications_SeasonPassDayBeforeEnd);
    }
}
