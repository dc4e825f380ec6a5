/*
 * Saves one end time and derives from it whether income is multiplied, so nothing has to count
 * down. Extend moves the end and counts views towards a loot box, and ClaimLootBox spends the
 * count and starts a delay. Watch compares the derived flag with the last one each frame, since no
 * call marks the moment of expiry.
 */
using Game.Progression.LootBoxes;
using Game.Simulation.Core;

namespace Game.Progression.Boosters;

/// <summary>A window of multiplied income that advertisements extend. It runs on while the game is closed.</summary>
public sealed class AdsIncomeMultiplierController : GameDomainController
{
    public const int AdsPerLootBox = 3;

    private const float NearlyFull = 0.95f;

    [Inject]
    private readonly LootBoxesController _lootBoxes = null!;

    private bool _isActive;

    public event Action<bool>? OnActiveStateChanged;

    public DateTime EndTime => State.EndTime;
    public TimeSpan ExtendedIncomeTime => Def.ExtendedIncomeTime;
    public TimeSpan MaxTime => Def.MaxExtendedIncomeTime;
    public bool IsActive => EndTime >= WallClock.Now;
    public float Multiplier => IsActive ? Def.Multiplier : 1;
    /// <summary>
    /// With a maximum of 100 minutes, another advertisement is on offer while less than 95 remain.
    /// </summary>
    public bool IsAdsAvailable => (EndTime - WallClock.Now) / MaxTime < NearlyFull;
    public bool IsLootBoxAvailable => State.NextLootBoxTime < WallClock.Now;

    private AdsIncomeMultiplierDef Def => Defs.AdsIncomeMultiplier;
    private AdsIncomeMultiplierState State => UserState.AdsIncomeMultiplier;

    public void Initialize()
    {
        // Taken before watching starts, so a window already open raises no event.
        _isActive = IsActive;
        _processAggregator.RegisterCoroutine(Watch());
    }

    /// <summary>The reward for one advertisement: more time, and a step towards the loot box.</summary>
    public void Extend()
    {
        var now = WallClock.Now;
        // An expired end time counts as zero time left rather than as a debt.
        var left = (IsActive ? EndTime - now : TimeSpan.Zero) + ExtendedIncomeTime;
        State.EndTime = now + (left < MaxTime ? left : MaxTime);
        // Views during the delay add time but do not count towards the box.
        if (IsLootBoxAvailable && State.AdsViewedCount < AdsPerLootBox)
            State.AdsViewedCount++;
    }

    public void ClaimLootBox()
    {
        if (State.AdsViewedCount < AdsPerLootBox)
            return;
        State.AdsViewedCount = 0;
        State.NextLootBoxTime = WallClock.Now + Def.LootBoxDelay;
        _lootBoxes.OpenLootBox(Def.LootBoxId);
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            if (IsActive != _isActive)
            {
                _isActive = !_isActive;
                OnActiveStateChanged?.Invoke(_isActive);
            }

            yield return null;
        }
    }
}
