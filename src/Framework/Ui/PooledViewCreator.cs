/*
 * Passes view requests on to a pool service, using the resource name as the pool's id. UiFactory
 * asks ExistViewPool first and registers a template only when the pool is missing, then takes
 * views out and later hands them back through DisposeItem.
 */
namespace Framework.Ui;

/// <summary>Keeps one pool of views per resource name, parked under the pool container.</summary>
public sealed class PooledViewCreator(PoolService poolService, Node poolContainer) : IViewCreator
{
    public PoolService PoolService => poolService;

    public bool ExistViewPool(string id) => poolService.ExistPool(id);

    public T GetItemFromViewPool<T>(string id)
        where T : WidgetBase => poolService.GetItemFromPool<T>(id);

    public void RegisterViewCreator<T>(string name, Template context)
        where T : WidgetBase
    {
        // A template whose prototype has no UiViewSettings is pooled with the default
        // PoolSettings.
        var settings = context.Prototype.Get<UiViewSettings>()?.Settings ?? new PoolSettings();
        poolService.CreatePool<T>(name, new ScenePoolSettings(settings) { Context = context, Root = poolContainer });
    }

    public void DisposeItem(WidgetBase view) => PoolableObject.DisposeAny(view);
}
