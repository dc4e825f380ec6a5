/*
 * Controls one offer from availability to reward. Process checks CanProcess and lets PriceCharger
 * charge; a paid charge comes back through HandlePriceCharged, which calls ReceiveRewards, and
 * only then does the caller's handler run. Purchase count, last purchase time and deadline live in
 * the saved OfferState under the offer's id, so a new processor for the same id carries on from
 * them.
 */
using Game.Progression.Rewards;
using Game.Progression.Wallet;
using Game.Simulation.Core;

namespace Game.Progression.Offers;

/// <summary>One offer: whether it can be taken now, its cooldown (UTC), its time limit (local time) and its grant.</summary>
public sealed class OfferProcessor : GameDomainController, IOfferProcessor
{
    [Inject]
    private readonly RewardsController _rewards = null!;

    private readonly OfferPurchaseState _purchaseState;

    public OfferProcessor(string id, OfferDef def)
    {
        Inject();
        Id = id;
        Def = def;
        PriceCharger = new GenericPriceCharger(id, def.Price);
        PriceCharger.Charged += HandlePriceCharged;

        State.PurchasesMap.TryAdd(id, new OfferPurchaseState());
        _purchaseState = State.PurchasesMap[id];
        // The deadline starts when the offer is first built, and TryAdd keeps it on later runs.
        // Without a limit no entry is made, which reads as NoLimit.
        if (def.TimeLimit > TimeSpan.Zero)
            State.ExpireTimeMap.TryAdd(id, WallClock.Now + def.TimeLimit);
    }

    public event Action? RewardReceived;

    /// <summary>The offer whose reward is being granted at this moment; otherwise empty.</summary>
    public static string CurrentRewardOfferId { get; private set; } = "";

    public string Id { get; }
    public OfferDef Def { get; }
    public GenericPriceCharger PriceCharger { get; }
    public OfferState State => UserState.Offers;
    public InventoryController Inventory => _inventoryController;
    public string Sku => PriceCharger.Sku;
    public string SkuGroup => PriceCharger.SkuGroup;

    /// <summary>
    /// A consumable is held back by its cooldown, anything else by having been taken once.
    /// </summary>
    public bool CanProcess => !IsExpired && (IsConsumable ? !IsOnTimeout : !IsBoughtOnce);
    /// <summary>
    /// Currency and ad offers always count as consumable; an in-app one only if its product is
    /// known and says so.
    /// </summary>
    public bool IsConsumable => !PriceCharger.IsInAppPurchase || PriceCharger.Product is { IsConsumable: true };
    public bool IsBoughtOnce => _purchaseState.PurchasesAmount > 0;

    public long LastProcessTimestamp => _purchaseState.LastPurchaseTimestamp;
    public long NextAvailableProcessTimestamp => LastProcessTimestamp + Def.TimeBetweenConsumes.Ticks;
    /// <summary>
    /// Taken at 10:00 with 4 hours between, an offer has 1 hour left at 13:00; after 14:00 this
    /// goes negative and IsOnTimeout is false.
    /// </summary>
    public TimeSpan TimeoutLeft => new(NextAvailableProcessTimestamp - WallClock.UtcNow.Ticks);
    public bool IsOnTimeout => Def.TimeBetweenConsumes > TimeSpan.Zero && TimeoutLeft > TimeSpan.Zero;

    public bool IsExpired => GetTimeLimitedStatus() == TimeLimitedOfferStatus.Expired;
    public bool IsActiveTimeLimited => GetTimeLimitedStatus() == TimeLimitedOfferStatus.Active;
    /// <summary>
    /// Only for an offer with a limit: without an entry the lookup throws.
    /// </summary>
    public TimeSpan TimeLimitRemaining => State.ExpireTimeMap[Id] - WallClock.Now;

    public bool IsSpecialOffer =>
        Id
            is OfferIds.NoAdsOfferId
                or OfferIds.StarterPackOfferId
                or OfferIds.OfflineTimeExtendOfferId
                or OfferIds.PermanentDoubleIncomeOfferId;

    /// <summary>The registry's handler, which runs after the views' <see cref="RewardReceived"/>.</summary>
    internal Action? OnRewardReceived { get; set; }

    /// <summary>
    /// At the very instant of the deadline the offer is still active.
    /// </summary>
    public TimeLimitedOfferStatus GetTimeLimitedStatus() =>
        !State.ExpireTimeMap.TryGetValue(Id, out var end) ? TimeLimitedOfferStatus.NoLimit
        : end < WallClock.Now ? TimeLimitedOfferStatus.Expired
        : TimeLimitedOfferStatus.Active;

    public TReward? GetRewardDef<TReward>()
        where TReward : RewardDef => Def.Reward as TReward;

    public bool HasRewardDef<TReward>()
        where TReward : RewardDef => Def.Reward is TReward;

    /// <summary>Charges the price and grants the reward, before the handler hears of it.</summary>
    public void Process(Action<bool>? resultHandler = null)
    {
        if (CanProcess)
            PriceCharger.Charge(resultHandler);
        else
            resultHandler?.Invoke(false);
    }

    /// <summary>Grants without charging.</summary>
    public void ReceiveRewards()
    {
        // Holds through the whole grant, including both handlers below; the finally block resets
        // it so that an exception leaves no stale id behind.
        CurrentRewardOfferId = Id;
        try
        {
            // Reward, count and timestamp go into one save, ahead of the handlers, which therefore
            // see the new cooldown.
            _stateHolder.SaveAsOne(() =>
            {
                _rewards.ApplyReward(Def.Reward, "");
                _purchaseState.PurchasesAmount++;
                _purchaseState.LastPurchaseTimestamp = WallClock.UtcNow.Ticks;
            });
            RewardReceived?.Invoke();
            OnRewardReceived?.Invoke();
        }
        finally
        {
            CurrentRewardOfferId = "";
        }
    }

    /// <summary>
    /// A failed charge is only logged here, since the charger itself tells the caller's handler.
    /// </summary>
    private void HandlePriceCharged(bool success)
    {
        if (success)
            ReceiveRewards();
        Log.Info(success ? "Offer price charged!" : "Unable to charge offer price!");
    }
}
