/*
 * Writes the game definitions, one CSV for each text dictionary and the sounds into the output
 * folder, returning 2 if it is not given exactly two arguments.
 */
using Authoring.Data;
using Authoring.Sounds;
using Authoring.Texts;
using GameLogic.Utils.Serialization;

if (args is not [var assets, var output])
{
    Console.Error.WriteLine("Usage: Authoring <assets folder> <output folder>");
    return 2;
}

Write("Definitions.json", new SharedSerializer().SerializeString(GameData.Create()));
foreach (var (name, csv) in TextTable.Read(Path.Combine(assets, "Localization")).Dictionaries())
    Write($"{name}.csv", csv);
SoundBank.Write(Path.Combine(output, "Sounds"));
return 0;

// An unchanged file keeps its date, so that the build does not copy it again.
void Write(string name, string text)
{
    var path = Path.Combine(output, name);
    if (File.Exists(path) && File.ReadAllText(path) == text)
        return;
    // The folder is taken from the full path, so a name with a subfolder works too.
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, text);
}
