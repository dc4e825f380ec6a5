/*
 * Builds all the floor's quests but tracks only the one at the saved index, forwarding its events
 * and copying its state into the save. Claiming a reward moves the index on and makes the next
 * quest current; past the end, Current is null. SetCurrentQuest is the one place where quests are
 * swapped, so handlers and tracking stay paired.
 */
using Game.Simulation.Core;

namespace Game.Progression.Quests;

/// <summary>The floor's chain of quests, of which one at a time is current.</summary>
public sealed class QuestsController : GameDomainController
{
    public event Action? QuestChanged;
    public event Action? QuestStatusChanged;
    public event Action? ProgressChanged;

    public List<Quest> Items { get; } = [];
    public Quest? Current { get; private set; }
    public QuestsFactory Factory => field ??= new();

    public QuestsState State => _floorService.State.Quests;
    public bool HasCurrent => Current is not null;
    public int CurrentIndex => State.CurrentQuestIndex;
    public bool HasNextQuest => CurrentIndex < Items.Count - 1;
    public bool QuestsEnded => CurrentIndex >= Items.Count;
    /// <summary>
    /// Looks at the live value and not at the status, so it can be true before the quest has been
    /// marked Completed. ReceiveQuestReward closes that gap with UpdateProgress.
    /// </summary>
    public bool CanReceiveReward => Current is { IsFullFilled: true };

    /// <summary>
    /// Meant to run once, since a second call would append the whole chain to Items again.
    /// </summary>
    public void Initialize()
    {
        Items.AddRange(Enumerable.Range(0, _floorService.Def.Quests.Items.Count).Select(CreateQuestByIndex));
        if (!QuestsEnded)
            SetCurrentQuest(Items[CurrentIndex]);
    }

    public void ReceiveQuestReward()
    {
        if (Current is not { } quest)
            return;
        // The target may have been reached by a change that the quest does not listen to.
        quest.UpdateProgress();
        _stateHolder.SaveAsOne(() =>
        {
            // Throws if the quest is still not completed, which keeps the index from moving on.
            // Its status event goes out while this quest is still Current.
            quest.ReceiveReward();
            MoveToNextQuest();
        });
    }

    public void ResetQuestsProgress()
    {
        // Later quests have not been started and need no reset: at index 2, items 0, 1 and 2 are
        // reset. Once the chain has ended, Take simply stops at the last item.
        foreach (var quest in Items.Take(CurrentIndex + 1))
            quest.ResetProgress();
        State.CurrentQuestIndex = 0;
        // The record is replaced before the first quest is tracked, because StartTracking writes
        // into it through the status handler.
        State.Current = new();
        SetCurrentQuest(Items.FirstOrDefault());
        QuestStatusChanged?.Invoke();
        QuestChanged?.Invoke();
    }

    protected override void OnDisposing() => Current?.StopTracking();

    private Quest CreateQuestByIndex(int index)
    {
        Factory.Def = _floorService.Def.Quests.Items[index];
        // Only the current quest has a saved record; the others are inferred from their position.
        // At index 2, quests 0 and 1 count as rewarded, 2 is restored and 3 is new. The factory is
        // reused, so both properties are set for each quest.
        Factory.State =
            index == CurrentIndex ? State.Current
            : index < CurrentIndex ? new() { HasStarted = true, Status = (int)QuestStatus.RewardReceived }
            : new();
        return Factory.Create();
    }

    private void MoveToNextQuest()
    {
        State.CurrentQuestIndex++;
        // Should the chain ever grow, its next quest must not inherit the record of the last.
        State.Current = new();
        // Past the last quest this yields null, which leaves Current empty and QuestsEnded true.
        SetCurrentQuest(Items.ElementAtOrDefault(CurrentIndex));
    }

    private void SetCurrentQuest(Quest? quest)
    {
        if (Current is not null)
        {
            Current.StatusChanged -= HandleQuestStatusChanged;
            Current.ProgressChanged -= HandleQuestProgressChanged;
            Current.StopTracking();
        }

        Current = quest;
        // Listeners learn of the new quest before any of its own status events, as tracking starts
        // only below.
        QuestChanged?.Invoke();
        if (quest is null)
            return;
        // Attached before StartTracking so that the first status events, and a completion on the
        // spot, are forwarded and saved.
        quest.StatusChanged += HandleQuestStatusChanged;
        quest.ProgressChanged += HandleQuestProgressChanged;
        quest.StartTracking();
    }

    /// <summary>
    /// Listeners run before the save, so what they change on the quest, such as the reported-start
    /// flag, is saved as well.
    /// </summary>
    private void HandleQuestStatusChanged()
    {
        QuestStatusChanged?.Invoke();
        SaveCurrentQuestToState();
    }

    private void HandleQuestProgressChanged()
    {
        ProgressChanged?.Invoke();
        SaveCurrentQuestToState();
    }

    private void SaveCurrentQuestToState() => Current?.SaveTo(State.Current);
}
