/*
 * Renders the sound effects and the music to WAV files, skipping those already up to date. Write
 * compares each file with the newest source in this folder and calls the recording only if the
 * file is older. Short effects are built by Run, which lays notes one after another on a Track,
 * with slides and brushes mixed over them.
 */
using System.Runtime.CompilerServices;
using static Authoring.Sounds.Instruments;

namespace Authoring.Sounds;

/// <summary>Every sound of the game. The effects are in F major, so that they sit well over the music.</summary>
public static class SoundBank
{
    /// <summary>
    /// Each recording is a function, so nothing is rendered until Write needs it. Peak is handed to
    /// Track.Save with the path.
    /// </summary>
    private static readonly (string Name, float Peak, Func<Track> Record)[] Recordings =
    [
        ("MainCartoon", 0.55f, Theme.Record),
        ("Button_Click", 0.35f, () => new Track(0.09).Add(0, Slide(520, 880, 0.06)).Add(0, Marimba(81, 0.04), 0.3)),
        ("Window_Open", 0.3f, () => Run(Marimba, "F4 C5", 0.06, 0.16).Add(0, Brush(4, 1400, 0.09, 0.22), 0.6)),
        ("Window_Close", 0.26f, () => Run(Marimba, "C5 F4", 0.055, 0.13).Add(0, Brush(5, 900, 0.03, 0.18), 0.6)),
        ("MoneyGot", 0.28f, () => Run(Coin, "C6 F6", 0.07, 0.35)),
        ("SlotBuilt", 0.45f, () => Run(Marimba, "F4 A4 C5", 0.06, 0.3).Add(0, Slide(240, 90, 0.14), 1.2)),
        ("RoomBuilt", 0.6f, Fanfare),
    ];

    /// <summary>Writes NAME.wav into the folder for each sound that is missing or older than this code.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var edited = LastEdit();
        foreach (var (name, peak, record) in Recordings)
        {
            var path = Path.Combine(folder, name + ".wav");
            // For a missing file this call returns a date in the year 1601 and does not throw, so
            // the file counts as outdated.
            if (File.GetLastWriteTimeUtc(path) < edited)
                record().Save(path, peak);
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source file. An edit to any file beside it renders
    /// all sounds again, as does running where the sources do not exist.
    /// </summary>
    private static DateTime LastEdit([CallerFilePath] string thisFile = "") =>
        File.Exists(thisFile)
            ? Directory.GetFiles(Path.GetDirectoryName(thisFile)!).Max(File.GetLastWriteTimeUtc)
            : DateTime.MaxValue;

    private static Track Fanfare()
    {
        var track = Run(Vibes, "C4 F4 A4 C5 F5", 0.085, 1).Add(0, Slide(190, 60, 0.25), 1.6);
        // The chord enters at 0.45 seconds, after the last note of the run has started at 4 *
        // 0.085 = 0.34.
        foreach (var pitch in Score.Pitches("A5 C6 G6"))
            track.Add(0.45, Coin(pitch, 1), 0.4);
        return track.AddRoom(0.15);
    }

    private static Track Run(Func<int, double, float[]> instrument, string notes, double gap, double length)
    {
        var pitches = Score.Pitches(notes);
        // The extra 40% of length leaves room for notes that ring on: in Fanfare the last note
        // ends near 1.78 seconds on a track of 1.825.
        var track = new Track(pitches.Length * gap + length * 1.4);
        foreach (var (i, pitch) in pitches.Index())
            track.Add(i * gap, instrument(pitch, length));
        return track;
    }
}
