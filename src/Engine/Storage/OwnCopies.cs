using System.Security.Cryptography;

namespace Engine.Storage;

/// <summary>
/// The save and its last good copy as this instance found or wrote them, to tell them from what another instance
/// wrote while it held the folder. Told by their bytes, which a copy shares; not by their identity: a file that another
/// instance makes where this one's was removed may be given the same number again.
/// </summary>
internal sealed class OwnCopies
{
    private byte[]? _save,
        _keptCopy;

    /// <summary>The bytes of the save and of its last good copy as the start leaves them, null where there are none.</summary>
    public void Found(byte[]? save, byte[]? keptCopy) =>
        (_save, _keptCopy) = (
            save is null ? null : SHA256.HashData(save),
            keptCopy is null ? null : SHA256.HashData(keptCopy)
        );

    /// <summary>The save is now these bytes, and what it was is the last good copy.</summary>
    public void Wrote(byte[] bytes) => (_keptCopy, _save) = (_save, SHA256.HashData(bytes));

    public bool IsSaveAt(string path) => Matches(_save, path);

    /// <summary>The copy before the last write, or the last write itself, which a copied folder may hold there.</summary>
    public bool IsKeptCopyAt(string path) => Matches(_keptCopy, path) || Matches(_save, path);

    private static bool Matches(byte[]? hash, string path) =>
        hash is not null && HashAt(path) is { } found && found.AsSpan().SequenceEqual(hash);

    private static byte[]? HashAt(string path)
    {
        try
        {
            return SaveFormat.ReadBytes(path, _ => { }).Bytes is { } bytes ? SHA256.HashData(bytes) : null;
        }
        catch (Exception exception) when (Disk.IsFileError(exception))
        {
            return null;
        }
    }
}
