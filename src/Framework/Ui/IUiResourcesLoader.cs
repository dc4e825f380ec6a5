namespace Framework.Ui;

public interface IUiResourcesLoader
{
    /// <summary>The template of that name, or null when its root carries no <typeparamref name="T"/>.</summary>
    Template? GetResource<T>(string resourceName)
        where T : Component;
}
