/*
 * Fills Defs by one of two routes. LoadFromResources parses a single text asset, while Load and
 * LoadAsync use reflection to find the marked members of the root and read their files in
 * parallel. Each member then gets its folder dictionaries, keyed by file name.
 */
using System.Reflection;
using GameLogic.Utils.Serialization;

namespace GameLogic.Utils.Definitions;

/// <summary>Reads the game data: from the one packaged document, or from a folder with a file to each member.</summary>
public sealed class DefinitionsLoader<T>(string defsPath, bool defEditor = false)
    where T : class, new()
{
    public const string ResourceName = "Definitions";

    private readonly string _defsPath = defsPath;
    private readonly SharedSerializer _serializer = new(defEditor);

    /// <summary>Null until a load succeeds.</summary>
    public T? Defs { get; private set; }

    public static IEnumerable<DefinitionMeta> GetAllDefinitionsFiles(T defsHolder) =>
        PropertiesMarked<DefinitionFileAttribute>(defsHolder.GetType())
            .Select(property => new DefinitionMeta(
                defsHolder,
                property,
                property.Name + ".json",
                [.. PropertiesMarked<DefinitionFolderAttribute>(property.PropertyType)]
            ));

    public void LoadFromResources() =>
        Defs = _serializer.DeserializeString<T>(AssetCatalog.Get<TextAsset>(ResourceName).Text);

    /// <summary>
    /// Blocks the caller. Task.Run keeps the continuations off the caller's synchronization
    /// context, which this wait would otherwise deadlock.
    /// </summary>
    public void Load() => Task.Run(LoadAsync).GetAwaiter().GetResult();

    public async Task LoadAsync()
    {
        var root = new T();
        await Task.WhenAll(GetAllDefinitionsFiles(root).Select(LoadJsonAsync));
        // Published only after every file has loaded, so a failure leaves the earlier Defs in
        // place.
        Defs = root;
    }

    public async Task LoadJsonAsync(DefinitionMeta meta)
    {
        var record = await ReadAsync(Path.Combine(_defsPath, meta.FileName), meta.Property.PropertyType);
        meta.Property.SetValue(meta.Object, record);

        foreach (var folder in meta.Folders)
        {
            var entries = (IDictionary)Activator.CreateInstance(folder.PropertyType)!;
            // Argument 1 is the value type of the dictionary; the keys must be strings, as they
            // are file names: rare.json becomes "rare".
            var entryType = folder.PropertyType.GenericTypeArguments[1];
            // Sorted because the file system promises no order.
            foreach (var path in Directory.GetFiles(Path.Combine(_defsPath, folder.Name), "*.json").Order())
                entries.Add(Path.GetFileNameWithoutExtension(path), await ReadAsync(path, entryType));
            folder.SetValue(record, entries);
        }
    }

    private static IEnumerable<PropertyInfo> PropertiesMarked<TMark>(Type type)
        where TMark : Attribute =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.IsDefined(typeof(TMark)));

    private async Task<object?> ReadAsync(string path, Type type) =>
        _serializer.DeserializeString(await File.ReadAllTextAsync(path), type);
}
