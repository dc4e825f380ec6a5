/*
 * Takes views from pools by name; UiFactory registers a template first when a name has no pool.
 */
namespace Framework.Ui;

public interface IViewCreator
{
    bool ExistViewPool(string id);

    T GetItemFromViewPool<T>(string id)
        where T : WidgetBase;

    void RegisterViewCreator<T>(string name, Template context)
        where T : WidgetBase;

    void DisposeItem(WidgetBase view);
}
