/*
 * Checks subscriptions made through an aggregator: repeated handlers, removal of one handler and
 * clearing of the rest. All handlers write to one list, whose final order is the proof.
 */
using Framework.Aggregators;
using Framework.Events;

namespace Framework.Tests.Aggregators;

public sealed class SubscribeAggregatorTests
{
    [Fact]
    public void SubscriptionsLastUntilRemovedOrCleared()
    {
        var (subscriptions, changed, toggle) = (new SubscribeAggregator(), new GameEvent<int>(), new Toggle());
        List<object> heard = [];
        void Twice(int value) => heard.Add(value);
        subscriptions.ListenGameEvent(changed, Twice);
        subscriptions.ListenGameEvent(changed, Twice);
        subscriptions.ListenGameEvent(changed, value => heard.Add(-value));
        subscriptions.ListenToggle(toggle, on => heard.Add(on), invokeAfterSubscribe: true);

        changed.Invoke(1);
        // One removal drops both registrations of Twice, so raising 2 leaves just -2.
        subscriptions.RemoveSubscription(changed, (Action<int>)Twice);
        changed.Invoke(2);
        subscriptions.ClearSubscriptions();
        changed.Invoke(3);
        toggle.IsOn = true;

        Assert.Equal([false, 1, 1, -1, -2], heard);
    }
}
