/*
 * Renders the music by mixing every note and drum stroke into one Track. Record plays the vamp and
 * a chorus with the tune, then the chorus again with the solo, and adds the room sound last. The
 * bar counter runs on through both passes and sets the time, the piano rhythm and the phrase ends.
 * All sounds go through Strike, which draws from one seeded random sequence, so adding or moving a
 * note changes the timing and loudness of those played after it.
 */
namespace Authoring.Sounds;

/// <summary>
/// The music: a swung 32-bar AABA tune in D minor. The rhythm section walks in, the vibes play the tune, and a muted
/// horn takes a sparser second chorus, so that the ear gets a rest before the tune comes round again.
/// </summary>
internal sealed class Theme
{
    private const double SecondsPerBeat = 60.0 / 112;
    /// <summary>
    /// Where in the beat an off-beat falls: 0.64 instead of an even 0.5.
    /// </summary>
    private const double Swing = 0.64;
    private const int BeatsPerBar = 4;

    /// <summary>
    /// Its last bar leads into the tune with three notes from beat 2.5. The Solo parts here are not
    /// played, as the horn starts with the chorus.
    /// </summary>
    private static readonly Bar[] Vamp =
    [
        new("D2 F2 A2 C3", "F3 A3 C4 E4", "-", "-"),
        new("B2 A2 F2 E2", "F3 A3 B3 E4", "-", "-"),
        new("D2 F2 G2 Ab2", "F3 A3 C4 E4", "-", "-"),
        new("A2 G2 E2 C#2", "G3 C#4 F4", "-:2.5 A4 G4 E4", "-"),
    ];

    private static readonly Bar[] Opening =
    [
        new("D2 F2 A2 C3", "F3 A3 C4 E4", "D4 F4 - A4:1 G#4 A4:1", "-:1 A4:1.5 F4 D4:1"),
        new("D3 B2 A2 Ab2", "F3 A3 B3 E4", "-:1 E5 D5:1.5 -:1", "E4 F4 - D4:1.5"),
        new("G2 Bb2 D3 Bb2", "F3 A3 Bb3 D4", "G4 Bb4 - D5:1 C#5 D5:1", "-:1.5 G4 Bb4 D5 C5 Bb4"),
        new("A2 F2 D2 A2", "F3 A3 C4 E4", "- C5 A4 F4:1.5 -:1", "A4:2.5"),
        new("Bb2 F2 Ab2 Bb2", "Ab3 C4 D4 G4", "F5:1 D5 C5:1 Ab4 G4 F4", "-:1 Ab4:1 G4 F4 - G4"),
    ];

    private static readonly Bar[] HalfClose =
    [
        new("A2 G2 E2 C#2", "G3 C#4 F4", "E4 G4 Bb4 A4:1.5 -:1", "E4:1.5 C#4:1.5"),
        new("D2 E2 F2 D2", "F3 A3 B3 E4", "F4 A4 - E4:2", "-:2 D4 F4 A4 C5"),
        new("E2 Bb2 A2 C#2", "G3 Bb3 C#4 E4", "-:2.5 A4 G4 E4", "Bb4:1 A4:1.5"),
    ];

    private static readonly Bar[] FullClose =
    [
        new("A2 C#3 A2 E2", "G3 C#4 F4", "E4 G4 Bb4 C#5:1 A4 F5 E5", "A4 Bb4 A4 G4:1 E4 F4 E4"),
        new("D2 A2 F2 E2", "F3 A3 B3 E4", "D5:3", "D4:2.5"),
        new("D2 F2 A2 E2", "F3 A3 C4 E4", "-", "-"),
    ];

    private static readonly Bar[] Bridge =
    [
        new("G2 A2 Bb2 B2", "F3 A3 Bb3 D4", "Bb4:1.5 D5 F5:1 D5:1", "D5:3 Bb4:1"),
        new("C3 Bb2 G2 E2", "E3 A3 Bb3 D4", "E5:1.5 D5:1.5 C5 Bb4", "A4:1.5 G4:2"),
        new("F2 G2 A2 C3", "E3 G3 A3 C4", "A4:1.5 C5 E5:1 C5:1", "C5:3 A4:1"),
        new("Bb2 A2 F2 D2", "F3 A3 C4 D4", "D5:3", "G4:1.5 F4:2"),
        new("E2 G2 Bb2 G2", "G3 Bb3 D4", "G4:1.5 Bb4 D5:1 Bb4:1", "- E4 G4 Bb4:1.5 G4:1"),
        new("A2 E2 G2 A2", "G3 C#4 F4", "C#5:1.5 Bb4:1.5 A4 G4", "A4:2.5"),
        new("Bb2 D3 F2 Ab2", "Ab3 C4 D4 G4", "F4 Ab4 C5 D5:1 F5:1.5", "- F4 Ab4 C5:1.5 Bb4:1"),
        new("A2 G2 E2 C#2", "G3 C#4 F4", "E5:1.5 -:1 A4 G4 E4", "A4:2"),
    ];

    /// <summary>
    /// Bars: 5 + 3, 5 + 3, 8, 5 + 3, which makes 32. Static fields are set in the order written, so
    /// this must stay below the parts it joins.
    /// </summary>
    private static readonly Bar[] Chorus =
    [
        .. Opening,
        .. HalfClose,
        .. Opening,
        .. FullClose,
        .. Bridge,
        .. Opening,
        .. FullClose,
    ];

    /// <summary>
    /// Start and length in beats. Five patterns against phrases of eight bars keep the piano from
    /// repeating: bar 4 gets the last pattern, and the same bar of the second chorus, 36, gets the
    /// second.
    /// </summary>
    private static readonly (double Beat, double Beats)[][] CompingRhythms =
    [
        [(0, 0.8), (1.5, 0.4)],
        [(0.5, 0.4), (2, 1.4)],
        [(0, 2.4)],
        [(1.5, 1.4)],
        [(0, 0.4), (2.5, 0.8)],
    ];

    /// <summary>
    /// Rendered notes by instrument, pitch and beats, as the same ones come back often. Delegates
    /// to the same static method compare equal, so they work as keys. The arrays are reused and
    /// must not be written to.
    /// </summary>
    private readonly Dictionary<(Instrument, int, double), float[]> _notes = [];
    /// <summary>
    /// The fixed seed makes each recording come out the same.
    /// </summary>
    private readonly Random _random = new(7);
    private readonly float[] _sweep = Instruments.Brush(1, 2300, 0.2, 0.6);
    private readonly float[] _slap = Instruments.Brush(2, 2900, 0.004, 0.17);
    private readonly float[] _ride = Instruments.Brush(3, 5200, 0.002, 0.24);
    /// <summary>
    /// 4 + 2 * 32 = 68 bars, or 272 beats, about 146 seconds. It has to match what Record plays.
    /// </summary>
    private readonly Track _track = new((Vamp.Length + 2 * Chorus.Length) * BeatsPerBar * SecondsPerBeat, loops: true);
    /// <summary>
    /// Bars played so far, never reset, so a Theme is good for one recording.
    /// </summary>
    private int _bar;

    private delegate float[] Instrument(int pitch, double seconds);

    public static Track Record()
    {
        var theme = new Theme();
        theme.Play([.. Vamp, .. Chorus], bar => bar.Tune, Instruments.Vibes, 0.3);
        theme.Play(Chorus, bar => bar.Solo, Instruments.MutedHorn, 0.2);
        return theme._track.AddRoom(0.13);
    }

    private void Play(Bar[] bars, Func<Bar, string> melody, Instrument lead, double gain)
    {
        foreach (var bar in bars)
        {
            // Notes sound for 90% of their written beats, which leaves a small gap before the
            // next.
            foreach (var (beat, pitch, beats) in Score.Notes(melody(bar)))
                Play(lead, pitch, beat, beats * 0.9, gain);

            foreach (var (beat, beats) in CompingRhythms[_bar % CompingRhythms.Length])
            foreach (var pitch in Score.Pitches(bar.Chord))
                Play(Instruments.Piano, pitch, beat, beats, 0.06);

            // The bass has one note for each beat, so the index of the note is the beat and also
            // drives the drums.
            foreach (var (beat, pitch) in Score.Pitches(bar.Walk).Index())
            {
                Play(Instruments.Bass, pitch, beat, 0.85, 0.36);
                PlayDrums(beat);
            }
            _bar++;
        }
    }

    private void PlayDrums(int beat)
    {
        Strike(_sweep, beat, 0.07);
        Strike(_ride, beat, 0.03);
        // Beats count from 0, so the slap and the extra ride stroke fall on the second and fourth
        // beats of the bar.
        if (beat % 2 == 0)
            return;

        Strike(_slap, beat, 0.08);
        Strike(_ride, beat + 0.5, 0.022);
        // The vamp shifts the phrases by four bars, so they end on bars 3, 11, 19 and so on, where
        // the remainder is 3.
        var endsPhrase = _bar % 8 == Vamp.Length - 1;
        if (endsPhrase)
            Strike(_slap, beat + 0.5, 0.07);
    }

    private void Play(Instrument instrument, int pitch, double beat, double beats, double gain)
    {
        if (!_notes.TryGetValue((instrument, pitch, beats), out var note))
            _notes[(instrument, pitch, beats)] = note = instrument(pitch, beats * SecondsPerBeat);
        Strike(note, beat, gain);
    }

    /// <summary>Swings the off-beats, and lets time and touch wander a little, as a player's do.</summary>
    private void Strike(float[] sound, double beat, double gain)
    {
        // Any fraction becomes the same off-beat: 1.5 turns into 1.64, and so would 1.25.
        var swung = Math.Floor(beat) + (double.IsInteger(beat) ? 0 : Swing);
        // Strokes come up to 12 milliseconds late and never early, so the first one cannot fall
        // before the start of the track.
        var time = (_bar * BeatsPerBar + swung) * SecondsPerBeat + _random.NextDouble() * 0.012;
        _track.Add(time, sound, gain * (0.85 + _random.NextDouble() * 0.25));
    }

    /// <summary>
    /// Walk needs four pitches, one for each beat. Tune and Solo use the notation of Score.Notes
    /// and may be shorter than the bar, because the next one starts from the bar counter.
    /// </summary>
    private sealed record Bar(string Walk, string Chord, string Tune, string Solo);
}
