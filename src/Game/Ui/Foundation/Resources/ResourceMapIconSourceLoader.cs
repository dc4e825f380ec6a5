/*
 * Puts a named sprite on an image as soon as the component is created. If the image or name is
 * missing, it logs an error and leaves the image alone.
 */
namespace Game.Ui.Foundation.Resources;

/// <summary>Gives an image a preloaded sprite when its view is created.</summary>
public sealed class ResourceMapIconSourceLoader(Image? imageIcon, string? resourceIconName) : Component
{
    [Inject]
    private readonly ResourceService _resources = null!;

    private readonly Image? _imageIcon = imageIcon;
    private readonly string? _resourceIconName = resourceIconName;

    /// <summary>
    /// Selects by name alone, so Button_Click, a sound, is included too.
    /// </summary>
    public static List<string> ResourceMapIconNames =>
        [.. ResourceMap.AllNames.Where(name => name.Contains("Icon") || name.Contains("Button"))];

    protected override void OnCreate()
    {
        if (_imageIcon is null || string.IsNullOrEmpty(_resourceIconName))
        {
            Log.Error("Image icon can't be loaded");
            return;
        }

        // Fills _resources, which the next line needs.
        DependencyScope.Game.Inject(this);
        _imageIcon.Sprite = _resources.LoadResourcePreloaded<Sprite>(_resourceIconName);
    }
}
