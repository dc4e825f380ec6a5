using System.Reflection;

namespace Game.Ui.Foundation.Resources;

/// <summary>The names of the assets that code asks for, and the packs in which they are preloaded.</summary>
public static partial class ResourceMap
{
    private enum Pack
    {
        SystemUi,
        Ui,
        Sprites,
        Materials,
        Music,
        SoundsUi,
        SoundsFxs,
        Models,
        Prefabs,
        Scenes,
        Localization,
        SpriteAtlases,
    }

    public static string[] SystemUiPack { get; } = NamesIn(Pack.SystemUi);

    public static string[] UiPack { get; } = NamesIn(Pack.Ui);

    /// <summary>Every sprite of the content folder, whether or not it has a constant here.</summary>
    public static string[] SpritesPack => [.. Sprite.Names];

    public static string[] MaterialsPack { get; } = NamesIn(Pack.Materials);
    public static string[] MusicPack { get; } = NamesIn(Pack.Music);
    public static string[] SoundsUiPack { get; } = NamesIn(Pack.SoundsUi);
    public static string[] SoundsFxsPack { get; } = NamesIn(Pack.SoundsFxs);
    public static string[] ModelsPack { get; } = NamesIn(Pack.Models);
    public static string[] PrefabsPack { get; } = NamesIn(Pack.Prefabs);
    public static string[] ScenesPack { get; } = NamesIn(Pack.Scenes);
    public static string[] LocalizationPack { get; } = NamesIn(Pack.Localization);
    public static string[] SpriteAtlasesPack { get; } = NamesIn(Pack.SpriteAtlases);

    /// <summary>Every name of the table, in the order of declaration.</summary>
    public static IEnumerable<string> AllNames => Constants.Select(constant => constant.Name);

    private static FieldInfo[] Constants => typeof(ResourceMap).GetFields(BindingFlags.Public | BindingFlags.Static);

    private static string[] NamesIn(Pack pack) =>
        [
            .. Constants
                .Where(constant => constant.GetCustomAttribute<InAttribute>()?.Pack == pack)
                .Select(constant => constant.Name),
        ];

    [AttributeUsage(AttributeTargets.Field)]
    private sealed class InAttribute(Pack pack) : Attribute
    {
        public Pack Pack => pack;
    }
}
