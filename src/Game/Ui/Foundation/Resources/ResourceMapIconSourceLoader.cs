namespace Game.Ui.Foundation.Resources;

/// <summary>Gives an image a preloaded sprite when its view is created.</summary>
public sealed class ResourceMapIconSourceLoader(Image? imageIcon, string? resourceIconName) : Component
{
    public static List<string> ResourceMapIconNames =>
        [.. ResourceMap.AllNames.Where(name => name.Contains("Icon") || name.Contains("Button"))];

    protected override void OnCreate()
    {
        if (imageIcon is null || string.IsNullOrEmpty(resourceIconName))
            Log.Error("Image icon can't be loaded");
        else
            imageIcon.Sprite = DependencyScope
                .Game.Resolve<ResourceService>()
                .LoadResourcePreloaded<Sprite>(resourceIconName);
    }
}
