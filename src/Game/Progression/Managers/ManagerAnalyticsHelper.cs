/*
 * Forwards each event of ManagersController.OnManagerCardsAdded to analytics, once Initialize has
 * subscribed.
 */
namespace Game.Progression.Managers;

/// <summary>Reports every grant of manager cards.</summary>
public sealed class ManagerAnalyticsHelper
{
    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly ManagersController _managers = null!;

    [Inject]
    private readonly SubscribeAggregator _subscribeAggregator = null!;

    public void Initialize()
    {
        // Comes first, because the next line already uses two injected fields.
        DependencyScope.Game.Inject(this);
        _subscribeAggregator.ListenGameEvent(_managers.OnManagerCardsAdded, HandleChanges);
    }

    private void HandleChanges(ManagerCardGetEventData data) => _analytics.SendCardGetEvent(data);
}
