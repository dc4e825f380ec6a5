/*
 * Keeps a list of undo actions for each event source. ListenGameEvent subscribes and records in
 * one call, while callers of AddSubscription subscribe themselves and pass in the undo action.
 * RemoveSubscription undoes one handler on one source.
 */
namespace Framework.Aggregators;

/// <summary>Records the subscriptions of one owner, so that one <see cref="ClearSubscriptions"/> undoes them all.</summary>
public partial class SubscribeAggregator
{
    /// <summary>
    /// Sources are compared by reference, so two that are equal by value keep separate lists.
    /// </summary>
    private readonly OrderedDictionary<object, List<Subscription>> _subscriptions = new(
        ReferenceEqualityComparer.Instance
    );

    public void ListenGameEvent<THandler>(GameEventBase<THandler> gameEvent, THandler action)
        where THandler : Delegate
    {
        gameEvent.Subscribe(action);
        AddSubscription(gameEvent, () => gameEvent.Unsubscribe(action), action);
    }

    /// <summary>Records how to undo a subscription that the caller has made, such as one to a plain C# event.</summary>
    public void AddSubscription(object notifyContainer, Action unsubscribeAction, Delegate? originalHandler = null)
    {
        if (!_subscriptions.TryGetValue(notifyContainer, out var records))
            _subscriptions[notifyContainer] = records = [];
        records.Add(new Subscription(originalHandler, unsubscribeAction));
    }

    public void RemoveSubscription(object notifyContainer, Delegate? handler)
    {
        // A record added without its original handler can't be matched here; only
        // ClearSubscriptions undoes it.
        if (handler is null || !_subscriptions.TryGetValue(notifyContainer, out var records))
            return;
        // Goes backwards so that RemoveAt moves no record still to be checked. A handler recorded
        // twice is undone twice.
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (!handler.Equals(records[i].OriginalHandler))
                continue;
            records[i].UnsubscribeHandler();
            records.RemoveAt(i);
        }
    }

    public void ClearSubscriptions()
    {
        // The undo actions must not add or remove records here, as these collections are being
        // enumerated.
        foreach (var (_, records) in _subscriptions)
        {
            foreach (var record in records)
                record.UnsubscribeHandler();
        }
        _subscriptions.Clear();
    }

    private readonly record struct Subscription(Delegate? OriginalHandler, Action UnsubscribeHandler);
}
