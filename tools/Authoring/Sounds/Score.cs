/*
 * Turns the note names and bars used by Theme and SoundBank into MIDI pitches and beats.
 */
using System.Globalization;

namespace Authoring.Sounds;

/// <summary>Reads written music: "D4:1.5" is a note and its beats (half a beat if not given), "-" a rest.</summary>
internal static class Score
{
    public static int Pitch(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // The index in the string is the semitone, with blanks standing for the black keys. A4
        // gives 9 + 12 * 5 = 69. The octave is a single last digit.
        return "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    public static IEnumerable<(double Beat, int Pitch, double Beats)> Notes(string bar)
    {
        var beat = 0.0;
        // Words are parted by exactly one space. In "D4 F4 - A4:1" the rest takes half a beat, so
        // A4 starts at beat 1.5.
        foreach (var word in bar.Split(' '))
        {
            var fields = word.Split(':');
            var beats = fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 0.5;
            if (fields[0] != "-")
                yield return (beat, Pitch(fields[0]), beats);
            beat += beats;
        }
    }

    public static int[] Pitches(string names) => [.. names.Split(' ').Select(Pitch)];
}
