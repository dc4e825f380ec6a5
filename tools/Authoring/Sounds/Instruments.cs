/*
 * Synthesizes single sounds as arrays of samples at Track.SampleRate, ready to be mixed into a
 * Track. The pitched instruments differ only in the attack, overtones and tremolo they pass to
 * Note, which adds up one damped sine for each overtone and then shapes the sum. Slide and Brush
 * work without a pitch, from frequencies in hertz. Nothing is shared between calls, and the same
 * arguments give the same samples.
 */
namespace Authoring.Sounds;

/// <summary>Single notes, by MIDI pitch and length in seconds.</summary>
internal static class Instruments
{
    /// <summary>
    /// Seconds added after the asked length, in which the note fades to silence instead of stopping
    /// with a click.
    /// </summary>
    private const double Release = 0.09;

    public static float[] Bass(int pitch, double seconds) =>
        Note(pitch, seconds, 0.008, [new(1, 1, 2.6), new(2, 0.6, 4), new(3, 0.3, 6.5), new(4, 0.14, 10)]);

    public static float[] Vibes(int pitch, double seconds) =>
        Note(pitch, seconds + 0.35, 0.003, [new(1, 1, 1.7), new(4, 0.16, 8), new(10, 0.02, 28)], tremolo: 0.2);

    public static float[] Piano(int pitch, double seconds) =>
        Note(pitch, seconds, 0.006, [new(1, 1, 2), new(2, 0.3, 3.5), new(3, 0.1, 6)]);

    public static float[] MutedHorn(int pitch, double seconds) =>
        Note(
            pitch,
            seconds,
            0.04,
            [new(1, 0.6, 0.7), new(2, 0.4, 0.9), new(3, 0.34, 1.3), new(4, 0.17, 1.8), new(5, 0.06, 2.4)],
            tremolo: 0.1
        );

    /// <summary>
    /// Decay is divided by the length, so a note dies away to the same level however long it is:
    /// the fundamental falls to e^-4, about 2%, by the end of seconds.
    /// </summary>
    public static float[] Marimba(int pitch, double seconds) =>
        Note(pitch, seconds, 0.002, [new(1, 1, 4 / seconds), new(4, 0.15, 12 / seconds)]);

    public static float[] Coin(int pitch, double seconds) =>
        Note(pitch, seconds, 0.002, [new(1, 1, 5 / seconds), new(2, 0.2, 8 / seconds), new(2.76, 0.1, 40)]);

    /// <summary>A sine that slides between two frequencies as it dies away: a pop, a bubble or a thud.</summary>
    public static float[] Slide(double fromHertz, double toHertz, double seconds)
    {
        var samples = new float[Track.SampleCount(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            // The phase is summed step by step, so the wave stays continuous while its frequency
            // changes. The slide is even in pitch, not in hertz: from 520 to 880 it passes about
            // 676 at the halfway point.
            phase += Math.Tau * fromHertz * Math.Pow(toHertz / fromHertz, progress) / Track.SampleRate;
            // Fades in over the first 4% of the samples and falls to nothing at the end, so
            // neither edge clicks.
            samples[i] = (float)(Math.Sin(phase) * Math.Min(1, progress * 25) * Math.Pow(1 - progress, 3));
        }
        return samples;
    }

    /// <summary>Band-limited noise that swells for <paramref name="attack"/> seconds, then dies away.</summary>
    public static float[] Brush(int seed, double hertz, double attack, double seconds)
    {
        // A fixed seed gives the same noise on each run.
        var random = new Random(seed);
        var samples = new float[Track.SampleCount(seconds)];
        // The coefficient of a state-variable filter, whose band output is used below. It suits
        // frequencies well below the sample rate; near half of it the recurrence grows without
        // limit.
        var tuning = 2 * Math.Sin(Math.PI * hertz / Track.SampleRate);
        double low = 0,
            band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - band * 0.8);
            var time = (double)i / Track.SampleRate;
            // The attack must be above zero: at time 0 it would otherwise divide zero by zero and
            // give NaN.
            samples[i] = (float)(band * Math.Min(1, time / attack) * Math.Pow(1 - time / seconds, 3));
        }
        return samples;
    }

    private static float[] Note(int pitch, double seconds, double attack, Overtone[] overtones, double tremolo = 0)
    {
        const double TremoloHertz = 4.8;
        var samples = new float[Track.SampleCount(seconds + Release)];
        // Pitch 69 is 440 Hz and 12 steps double it, so 81 gives 880 Hz.
        var hertz = 440 * Math.Pow(2, (pitch - 69) / 12.0);
        // Overtones at or above half the sample rate are left out, as they would fold back as
        // false lower tones.
        foreach (var (ratio, gain, decay) in overtones.Where(o => o.Ratio * hertz < Track.SampleRate / 2.0))
        {
            // A damped sine by recurrence, which is far cheaper than a sine and an exponential for each sample.
            var step = Math.Tau * hertz * ratio / Track.SampleRate;
            var damping = Math.Exp(-decay / Track.SampleRate);
            var feedback = 2 * damping * Math.Cos(step);
            // The values of samples 0 and 1, from which the recurrence gets all later ones: sample
            // i is gain * damping^i * sin(i * step).
            var (current, next) = (0.0, gain * damping * Math.Sin(step));
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)current;
                (current, next) = (next, feedback * next - damping * damping * current);
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.SampleRate;
            // Whichever ramp is lower wins: up during the attack, level at 1, then down over the
            // last Release seconds.
            var envelope = Math.Min(Math.Min(1, time / attack), (seconds + Release - time) / Release);
            samples[i] *= (float)(envelope * (1 + tremolo * Math.Sin(Math.Tau * TremoloHertz * time)));
        }
        return samples;
    }

    /// <summary>
    /// Ratio multiplies the base frequency. A decay of 2.6 leaves e^-2.6, about 7%, after one
    /// second.
    /// </summary>
    private readonly record struct Overtone(double Ratio, double Gain, double DecayPerSecond);
}
