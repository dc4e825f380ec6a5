using Engine.Routines;

namespace Engine.Assets;

/// <summary>Assets being loaded by a list of keys. A key that names no <typeparamref name="T"/> is left out of the result.</summary>
public sealed class AssetBatch<T> : AsyncOperation, IDisposable
    where T : class
{
    private readonly Dictionary<string, T> _result = [];

    internal AssetBatch(string[] keys) => Start(() => Load(keys));

    public IReadOnlyDictionary<string, T> Result => _result;

    /// <summary>Releases the assets.</summary>
    public void Dispose() => _result.Clear();

    private void Load(string[] keys)
    {
        foreach (var key in keys)
        {
            if (AssetCatalog.Find<T>(key) is { } asset)
                _result[key] = asset;
        }
    }
}
