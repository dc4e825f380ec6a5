using System.Globalization;
using Game.Progression.Interstitials;
using Game.Progression.Offline;
using Game.Progression.Wallet;
using Game.World.Money;

namespace Game.World.Pedestrians;

/// <summary>Sends infected walkers into the street while their kind's reserve lasts, and pays for their cures.</summary>
public sealed class InfectedController
{
    private const float SaveIntervalSeconds = 10;
    private const float InterstitialDelay = .5f;

    [Inject]
    private readonly InventoryController _inventoryController = null!;

    [Inject]
    private readonly OfflineIncomeController _offlineIncomeController = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly MoneyEffectsController _moneyEffects = null!;

    [Inject]
    private readonly SoundService _soundService = null!;

    [Inject]
    private readonly InterstitialAdsController _interstitialAds = null!;

    private readonly PedestriansDef _def;
    private readonly InfectedPedestriansState _state;
    private readonly string _floorId;
    private readonly PedestriansStreamView _view;
    private readonly float _spawnDelay;
    private readonly Dictionary<string, int> _spawnedCountByType;
    private readonly List<string> _availableReserve = [];
    private readonly List<PedestriansStreamRoute> _availableRoutes;
    private readonly string? _softCurrencyInfectionId;
    private readonly float _softCurrencyInfectionReserveRecoveryDuration;
    private float _spawnTimer;
    private int _spawnedCount;
    private float _softCurrencyReserveRecoveryTimer;
    private float _softCurrencyInfectionSaveTimer;

    public InfectedController(
        PedestriansDef def,
        InfectedPedestriansState state,
        bool unlocked,
        string floorId,
        PedestriansStreamView view
    )
    {
        DependencyScope.Game.Inject(this);
        (_def, _state, _floorId, _view) = (def, state, floorId, view);
        _spawnTimer = _spawnDelay = (int)def.InfectedSpawnDelay.TotalSeconds;
        _spawnedCountByType = def.Infected.Keys.ToDictionary(id => id, _ => 0);
        _availableRoutes = [.. view.InfectedRoutes];

        if (
            def.Infected.FirstOrDefault(kind => kind.Value is SoftCurrencyInfectedDef)
            is not
            (var softId, SoftCurrencyInfectedDef soft)
        )
            return;
        _softCurrencyInfectionId = softId;
        _softCurrencyInfectionReserveRecoveryDuration = (float)soft.ReserveRecoveryDuration.TotalSeconds;
        if (!unlocked)
            return;
        ApplyOfflineReserveRecover(softId);
        SaveRecoveryRealTime();
    }

    public event Action? InfectionCured;

    /// <summary>The walkers that have not been cured yet.</summary>
    public List<Pedestrian> InfectedPedestrians { get; } = [];
    public string RecoveryRealTimeFloorKey => "RecoveryRealTime_" + _floorId;

    public void UpdateTimer(float time)
    {
        if (_spawnTimer >= _spawnDelay)
            SpawnInfectedPedestrian();
        else if (_spawnedCount < _def.MaxInfectedOnScreen)
            _spawnTimer += time;

        if (_softCurrencyInfectionId is not { } softId)
            return;
        _softCurrencyInfectionSaveTimer += time;
        if (_softCurrencyInfectionSaveTimer >= SaveIntervalSeconds)
        {
            SaveRecoveryRealTime();
            _softCurrencyInfectionSaveTimer = 0;
        }

        if (IsFull(softId))
            return;
        _softCurrencyReserveRecoveryTimer += time;
        if (_softCurrencyReserveRecoveryTimer < _softCurrencyInfectionReserveRecoveryDuration)
            return;
        _softCurrencyReserveRecoveryTimer = 0;
        IncreaseInfectedReserve(softId, 1);
    }

    /// <summary>Null when the street has its fill of them, or no kind has reserve to spare.</summary>
    public Pedestrian? SpawnInfectedPedestrian(PedestriansStreamRoute? route = null)
    {
        if (_spawnedCount >= _def.MaxInfectedOnScreen)
            return null;
        _availableReserve.Clear();
        foreach (var (id, reserve) in _state.Reserve)
        {
            // A save may hold kinds that the game no longer has.
            if (_spawnedCountByType.TryGetValue(id, out var spawned) && reserve > spawned)
                _availableReserve.Add(id);
        }
        if (_availableReserve.Count == 0)
            return null;

        route ??= GetRandomRoute();
        var walker = _view.SpawnPedestrian(route);
        walker.StartMovement(route, 1, _view.DisposePedestrian, allowLoopedMovement: true);
        var infectionId = Rng.Pick(_availableReserve);
        walker.SetInfection(infectionId, HandleInfectedPedestrianClick);

        InfectedPedestrians.Add(walker);
        _spawnedCountByType[infectionId]++;
        _spawnedCount++;
        _spawnTimer = 0;
        _analytics.TrackInfectedPedestrian(clicked: false, CurrencyOf(infectionId));
        return walker;
    }

    /// <summary>Fills the reserve no further than its size, and leaves alone one that prestige has raised beyond it.</summary>
    public void IncreaseInfectedReserve(string infectedReserveId, int amount)
    {
        var room = _def.Infected[infectedReserveId].ReserveSize - _state.Reserve[infectedReserveId];
        _state.Reserve[infectedReserveId] += Math.Max(Math.Min(amount, room), 0);
    }

    public void HandlePrestigeChanged(GameInteger newPrestige)
    {
        foreach (var (id, kind) in _def.Infected)
        {
            var last = _state.ReserveUpgradeLevel[id];
            if (kind is not CurrencyInfectedDef currency || newPrestige <= last)
                continue;
            _state.Reserve[id] += currency.ReserveUpgradeByPrestige.Count(step => step > last && newPrestige >= step);
            _state.ReserveUpgradeLevel[id] = newPrestige;
        }
    }

    public void HandleInfectedPedestrianClick(string infectionId, Pedestrian pedestrian)
    {
        // Read first: a walker at the end of its route is gone as soon as it is cured.
        var position = pedestrian.Node.Position;
        DisposeRoute(pedestrian.Route);
        _state.Reserve[infectionId] = Math.Max(_state.Reserve[infectionId] - 1, 0);
        _spawnedCountByType[infectionId] = Math.Max(_spawnedCountByType[infectionId] - 1, 0);
        _spawnedCount = Math.Max(_spawnedCount - 1, 0);
        pedestrian.Cure();
        InfectedPedestrians.Remove(pedestrian);
        InfectionCured?.Invoke();
        ApplyReward(infectionId, position);
        _interstitialAds.TryShowInterstitialAd(PlacementConstants.PlacementInfectedPedestrian, InterstitialDelay);
    }

    private bool IsFull(string id) => _state.Reserve[id] >= _def.Infected[id].ReserveSize;

    private string CurrencyOf(string id) =>
        _def.Infected[id] is CurrencyInfectedDef kind ? kind.RewardCurrencyId : CurrencyIds.Soft;

    private PedestriansStreamRoute GetRandomRoute()
    {
        var route = Rng.Pick(_availableRoutes.Count > 0 ? _availableRoutes : _view.InfectedRoutes);
        _availableRoutes.Remove(route);
        return route;
    }

    private void DisposeRoute(PedestriansStreamRoute? route)
    {
        if (route is not null && !_availableRoutes.Contains(route))
            _availableRoutes.Add(route);
    }

    private void ApplyReward(string infectionId, Vector3 position)
    {
        var currency = CurrencyOf(infectionId);
        GameInteger amount = _def.Infected[infectionId] switch
        {
            SoftCurrencyInfectedDef soft => _offlineIncomeController.CalculateOfflineIncome(
                (float)Rng.Pick(soft.OfflineTimeRewardsEquivalent).TotalMinutes
            ),
            CurrencyInfectedDef kind => Rng.Pick(kind.Rewards),
            _ => 0,
        };
        _analytics.TrackInfectedPedestrian(clicked: true, currency);
        _view.PlayCurrencyRewardEffect(position, currency);
        _inventoryController.Receive(
            currency,
            amount,
            new CurrencyGetEventData(PlacementConstants.PlacementInfectedPedestrian)
        );
        _moneyEffects.PlayEffect(currency, amount, position);
        _soundService.Fxs.PlaySound(ResourceMap.MoneyGot);
    }

    private void ApplyOfflineReserveRecover(string softId)
    {
        var now = WallClock.UtcNow.Ticks;
        var stored = Preferences.GetString(RecoveryRealTimeFloorKey, "");
        if (!long.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var since))
            since = now;

        var elapsed = (now - since) / TimeSpan.TicksPerSecond;
        var period = Math.Max((long)_softCurrencyInfectionReserveRecoveryDuration, 1);
        if (period < elapsed)
        {
            IncreaseInfectedReserve(softId, int.CreateSaturating(elapsed / period));
            if (IsFull(softId))
                return;
            elapsed %= period;
        }
        _softCurrencyReserveRecoveryTimer = elapsed;
    }

    private void SaveRecoveryRealTime()
    {
        Preferences.SetString(RecoveryRealTimeFloorKey, WallClock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }
}
