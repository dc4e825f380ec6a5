using System.Runtime.InteropServices;

namespace Authoring.Sounds;

/// <summary>A mono mix. On a looping track, whatever rings past the end wraps round to the start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    public const int SampleRate = 32000;

    private readonly float[] _samples = new float[SampleCount(seconds)];

    public static int SampleCount(double seconds) => (int)(seconds * SampleRate);

    public Track Add(double time, float[] sound, double gain = 1)
    {
        var at = SampleCount(time);
        if (loops)
            at = (at + _samples.Length) % _samples.Length;

        var level = (float)gain;
        foreach (var sample in sound)
        {
            if (at == _samples.Length)
            {
                if (!loops)
                    break;
                at = 0;
            }
            _samples[at++] += sample * level;
        }
        return this;
    }

    /// <summary>Puts the mix in a small room: a few darkened echoes at uneven distances.</summary>
    public Track AddRoom(double amount)
    {
        var dark = new float[_samples.Length];
        var level = 0f;
        for (var i = 0; i < dark.Length; i++)
            dark[i] = level += (_samples[i] - level) * 0.3f;

        foreach (var delay in (double[])[0.031, 0.047, 0.073, 0.113, 0.167, 0.229])
            Add(delay, dark, amount * Math.Exp(-delay * 6));
        return this;
    }

    /// <summary>Writes 16-bit PCM whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public void Save(string path, float peak)
    {
        const int FadeSamples = SampleRate / 100;
        var scale = peak * short.MaxValue / Math.Max(_samples.Max(), -_samples.Min());
        var pcm = new short[_samples.Length];
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = (short)(_samples[i] * scale * (loops ? 1 : Math.Min(1, (pcm.Length - 1f - i) / FadeSamples)));

        var data = MemoryMarshal.AsBytes(pcm.AsSpan());
        var unfinished = path + ".tmp";
        using (var file = new BinaryWriter(File.Create(unfinished)))
        {
            file.Write("RIFF"u8);
            file.Write(36 + data.Length);
            file.Write("WAVEfmt "u8);
            file.Write(16); // size of the format block
            file.Write((short)1); // PCM
            file.Write((short)1); // channels
            file.Write(SampleRate);
            file.Write(SampleRate * sizeof(short));
            file.Write((short)sizeof(short));
            file.Write((short)16); // bits per sample
            file.Write("data"u8);
            file.Write(data.Length);
            file.Write(data);
        }
        File.Move(unfinished, path, overwrite: true);
    }
}
