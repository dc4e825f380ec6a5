/*
 * Carries the purchase, stats, opening condition and ticking that the concrete rooms build on. The
 * constructor injects the services and wires BuyProcessor to CanBeBought and Obtain; Initialize
 * comes later, when the other rooms are registered. Obtain marks the room as owned, lets
 * MapController open the rooms that come along with it, and reports the purchase. Subclasses
 * supply the saved state, capacity, throughput, duration, prestige and student handling.
 */
using Game.Progression.Boosters;
using Game.Progression.Reviews;
using Game.Simulation.Core;
using Game.Simulation.Economy;
using Game.Simulation.Map;
using Game.Simulation.Processing;
using Game.Simulation.Purchases;
using Game.Simulation.Stats;
using Game.World.Students;

namespace Game.Simulation.Locations;

/// <summary>What every kind of room shares: its purchase, its stats, its opening condition and its places.</summary>
public abstract class LocationController
    : GameDomainController,
        ILocationController,
        IStudentProcessor,
        ITick,
        IPrestigeSource
{
    public const string BuyAnalyticsPlacement = PlacementConstants.PlacementSchoolLocation;

    protected const float SecondsPerMinute = 60f;

    [Inject]
    protected readonly AnalyticsService _analyticsController = null!;

    [Inject]
    protected readonly PromotionController _promotionController = null!;

    [Inject]
    private readonly MapController _mapController = null!;

    [Inject]
    private readonly StatsController _statsController = null!;

    [Inject]
    private readonly StoreReviewsController _storeReviews = null!;

    protected LocationController(string locationId, LocationDef def)
    {
        Id = locationId;
        Def = def;
        Accessibility = new AccessibilityController { Def = def.Accessibility };
        // Has to come before the stat lookups below, which use the injected StatsController.
        Inject();

        // The condition is passed as a delegate so that it is evaluated when asked for. It reads
        // State, which belongs to the subclass, whose constructor body has not run at this point.
        BuyProcessor = new PriceDefBuyProcessor(() => CanBeBought, Obtain)
        {
            Price = def.Price,
            Prestige = def.Prestige,
        };
        BuyProcessor.Bought += HandleLocationBought;

        IncomeIncreaseStat = GetStat(LocationStatIdParameter.IncomeIncrease);
        SuccessRateIncreaseStat = GetStat(LocationStatIdParameter.SuccessRateIncrease);
        ProcessSpeedIncreaseStat = GetStat(LocationStatIdParameter.ProcessSpeedIncrease);
    }

    public string Id { get; }
    public LocationDef Def { get; }
    public List<Slot> Slots { get; } = [];
    public AccessibilityController Accessibility { get; }
    public PriceDefBuyProcessor BuyProcessor { get; }
    public Stat IncomeIncreaseStat { get; }
    public Stat SuccessRateIncreaseStat { get; }
    public Stat ProcessSpeedIncreaseStat { get; }

    public abstract LocationState State { get; }
    public abstract bool ChangesGrade { get; }

    public bool IsObtained => State.IsObtained;
    public bool StudentGradeUp => Def.StudentGradeUp;
    public bool SkipsGradeUpAnimation => !Def.ShouldAnimateStudentGradeUp;

    /// <summary>
    /// A room can be bought once, and just when the room before it on the route is owned and the
    /// extra condition holds. A previous id that has no registered room gives false.
    /// </summary>
    public bool CanBeBought =>
        !IsObtained
        && _locationsController.LocationsMap.TryGetValue(
            _routeController.GetPreviousRouteLocationId(Id, true, false),
            out var previous
        )
        && previous.IsObtained
        && Accessibility.CheckAccessibility();

    /// <summary>
    /// Needs the floor's rooms in LocationsMap, because the opening condition looks up its target
    /// there; an override should keep the base call.
    /// </summary>
    public virtual void Initialize() => Accessibility.Initialize();

    public string GetStatId(LocationStatIdParameter parameter) => StatsUtility.CreateLocationStatId(Id, parameter);

    public Stat GetStat(LocationStatIdParameter parameter) => _statsController[GetStatId(parameter)];

    public abstract int GetCapacity();

    public abstract float GetBandwidthPerMinute(bool applyPromotionMultiplier);

    public abstract TimeSpan GetProcessingDuration();

    public abstract GameInteger CalculatePrestigeGain();

    public abstract bool CanAssignStudent(Student student);

    public abstract void AssignStudent(Student student);

    public virtual GameInteger GetAverageIncomePerUser() => GetSuccessfulProcessReward();

    public virtual GameInteger GetSuccessfulProcessReward() => GameInteger.Zero;

    public virtual GameInteger CalculateMaxPrestigeGain() =>
        throw new NotImplementedException("Only learning rooms report their full prestige.");

    public void Tick(float deltaTime)
    {
        foreach (var slot in Slots)
            slot.Tick(deltaTime);
    }

    /// <summary>
    /// Rounds to whole milliseconds with halves going up: 0.0625 seconds is 62.5 ms and becomes 63
    /// ms, where the default rounding to even would give 62.
    /// </summary>
    protected static TimeSpan ToDuration(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));

    protected StudentInteractionDef GetInteraction(string key) => _floorService.Def.Students.Interactions[key];

    protected virtual void Obtain()
    {
        // The flag must be set first. The next room's CanBeBought reads it, and so can the
        // prestige calculation reported at the end of this method.
        State.IsObtained = true;
        // May open further rooms through their own BuyProcessor, so their purchases can be handled
        // before this room's events are sent.
        _mapController.UnlockNecessaryLocations(Id);
        _analyticsController.SendCurrencySpendEvent(
            CurrencyIds.Soft,
            BuyProcessor.Price.Amount,
            BuyAnalyticsPlacement,
            Id
        );
        _analyticsController.TrackLevelStep(Id, PlacementConstants.ItemAddLocation, "1", CalculatePrestigeGain());
    }

    private void HandleLocationBought() => _storeReviews.TryShowRateUsOffer();
}
