/*
 * Holds a decoded sound and reads one from the bytes of a WAV file. FromWav looks up the format
 * and data chunks through FindChunk, checks them and copies the samples out. A chunk that is
 * absent or cut short comes back empty, so both cases end in the same InvalidDataException.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>A sound as interleaved 16-bit samples.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate, int channels = 1)
{
    private const int ChunkHeader = 8;
    private const int PcmFormat = 1;

    public string Name => name;
    public short[] Samples => samples;
    public int SampleRate => sampleRate;
    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / channels / sampleRate;

    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM WAV file.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav)
    {
        var format = FindChunk(wav, "fmt "u8);
        var data = FindChunk(wav, "data"u8);
        // The length is tested first because the reads at offsets 0 and 14 need 16 bytes.
        if (format.Length < 16 || data.IsEmpty || Read16(format, 0) != PcmFormat || Read16(format, 14) != 16)
            throw new InvalidDataException($"{name} is not a 16-bit PCM WAV file");
        return new AudioClip(
            name,
            MemoryMarshal.Cast<byte, short>(data).ToArray(),
            BinaryPrimitives.ReadInt32LittleEndian(format[4..]),
            Read16(format, 2)
        );
    }

    private static int Read16(ReadOnlySpan<byte> bytes, int offset) =>
        BinaryPrimitives.ReadUInt16LittleEndian(bytes[offset..]);

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id)
    {
        if (!wav.StartsWith("RIFF"u8))
            return default;
        for (var at = ChunkHeader + "WAVE".Length; at + ChunkHeader <= wav.Length; )
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav[(at + id.Length)..]);
            // Subtracting keeps a huge size from overflowing a sum; a size past the end stops the
            // search.
            if (size < 0 || size > wav.Length - at - ChunkHeader)
                break;
            if (wav[at..].StartsWith(id))
                return wav.Slice(at + ChunkHeader, size);
            // Chunks start at even offsets, so one of 5 bytes takes 8 + 5 + 1 = 14.
            at += ChunkHeader + size + size % 2;
        }
        return default;
    }
}
