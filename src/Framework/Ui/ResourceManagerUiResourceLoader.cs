/*
 * Loads templates through the resource service and turns one whose prototype lacks the wanted
 * component into null, which UiFactory reports as an error.
 */
namespace Framework.Ui;

public sealed class ResourceManagerUiResourceLoader(ResourceService resources) : IUiResourcesLoader
{
    public Template? GetResource<T>(string resourceName)
        where T : Component
    {
        var template = resources.LoadResourcePreloaded<Template>(resourceName);
        return template.Prototype.Get<T>() is null ? null : template;
    }
}
