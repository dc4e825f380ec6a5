/*
 * Builds the daily quests from their definitions and saved records and decides when they start
 * again. A new season day resets them all through TryResetQuestsAndReschedule, which then sets the
 * alarm for the next day. A paid reset goes through ResetRewardReceivedQuestsProcessor, touches
 * only finished quests and raises the price of the next one. Both ways end by raising QuestsReset.
 */
using Game.Progression.Quests;
using Game.Simulation.Core;
using Game.Simulation.Purchases;

namespace Game.Progression.SeasonPass;

/// <summary>The daily quests, which start again each day of the season, or earlier for a price.</summary>
public sealed class SeasonQuests : GameDomainController
{
    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    public GameEvent QuestsReset { get; } = new();
    public List<SeasonQuest> Quests { get; } = [];

    public PriceDefBuyProcessor ResetRewardReceivedQuestsProcessor =>
        field ??= new(HasResettableQuests, ObtainQuestsReset);

    public SeasonQuestsDef Def => Defs.SeasonPass.DailyQuests;
    public SeasonQuestsState State => UserState.SeasonPass.Quests;
    public SeasonScheduler Scheduler => _seasonPass.Scheduler;

    /// <summary>
    /// Created on first use and then kept, so a new Set replaces the time set before.
    /// </summary>
    private WallClockAlarm NextDay => field ??= new(_processAggregator);

    public void Initialize()
    {
        // Definitions and records are paired by position, and Zip stops at the shorter list. With
        // 5 definitions and 3 saved records, 2 empty records are added, so no quest is left out.
        while (State.Quests.Count < Def.Quests.Count)
            State.Quests.Add(new());
        var factory = new QuestsFactory();
        Quests.AddRange(Def.Quests.Zip(State.Quests, (def, state) => new SeasonQuest(def, state, factory)));
        // A saved price below the initial one, such as zero, is lifted to the initial price.
        SetResetPrice(GameInteger.Max(State.CurrentDailyQuestsResetPrice, Def.ResetDailyQuestsInitialPrice));
        TryResetQuestsAndReschedule();
    }

    public void InitializeQuests() => Quests.ForEach(quest => quest.Initialize());

    public void Restart()
    {
        SetResetPrice(Def.ResetDailyQuestsInitialPrice);
        // The old season's day number would block the resets: with 27 saved, day 0 of the new
        // season is not later. Storing today's number first also means that the last call here
        // only sets the alarm.
        State.LastQuestResetDay = Scheduler.SeasonDayIndex;
        ResetQuests();
        TryResetQuestsAndReschedule();
    }

    public void TryResetQuestsAndReschedule()
    {
        // Several missed days cause a single reset: with day 2 saved and day 5 now, the quests
        // reset once and 5 is stored. The price of a paid reset is left as it is.
        if (State.LastQuestResetDay < Scheduler.SeasonDayIndex && Scheduler.IsSeasonPassUnlocked)
        {
            ResetQuests();
            State.LastQuestResetDay = Scheduler.SeasonDayIndex;
        }
        NextDay.Set(Scheduler.SeasonNextDayDate, TryResetQuestsAndReschedule);
    }

    public void ResetQuests()
    {
        Quests.ForEach(quest => quest.Reset());
        QuestsReset.Invoke();
    }

    public void ObtainQuestsReset()
    {
        ResetRewardReceivedQuests();
        // The raise adds up over the season: from 20 with a raise of 10, the next resets cost 30
        // and 40. Restart brings back the initial price.
        SetResetPrice(State.CurrentDailyQuestsResetPrice + Def.ResetDailyQuestsPriceRaise);
    }

    public void ResetRewardReceivedQuests()
    {
        foreach (var quest in Quests)
        {
            // Pays out a waiting reward before the reset, so it is not lost. Status is read again
            // below, and unfinished quests and premium quests without premium keep their progress.
            if (quest.IsCollectable)
                quest.Target.ReceiveReward();
            if (quest.IsRewardReceived)
                quest.Reset();
        }
        QuestsReset.Invoke();
    }

    public bool HasResettableQuests() => Quests.Exists(quest => quest.IsCollectable || quest.IsRewardReceived);

    public bool HasCompletedCollectableQuest() => Quests.Exists(quest => quest.IsCollectable);

    public void UpdateResetPrice() =>
        ResetRewardReceivedQuestsProcessor.Price = new()
        {
            CurrencyId = CurrencyIds.Hard,
            Amount = State.CurrentDailyQuestsResetPrice,
        };

    protected override void OnDisposing() => Quests.ForEach(quest => quest.Dispose());

    private void SetResetPrice(GameInteger price)
    {
        State.CurrentDailyQuestsResetPrice = price;
        UpdateResetPrice();
    }
}
