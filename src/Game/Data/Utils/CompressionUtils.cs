/*
 * Packs bytes or text with gzip and unpacks them again. The string methods wrap the byte methods
 * and share one encoding, so text must pass through the same pair in both directions.
 */
using System.IO.Compression;
using System.Text;

namespace GameLogic.Utils;

public static class CompressionUtils
{
    public static readonly Encoding Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private const int ChunkSize = 4096;

    public static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        // The inner block closes the gzip stream before the output is read, because closing writes
        // the last block and the trailer. ToArray still works on the closed MemoryStream.
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
            gzip.Write(data);
        return output.ToArray();
    }

    public static byte[] CompressString(string text) => Compress(Encoding.GetBytes(text));

    public static byte[] Decompress(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        gzip.CopyTo(output, ChunkSize);
        return output.ToArray();
    }

    public static string DecompressString(byte[] data) => Encoding.GetString(Decompress(data));
}
