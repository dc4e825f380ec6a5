/*
 * Runs the loader on a temporary folder whose JSON files the test writes itself. The one test is a
 * sequence: a good load, then two that fail, each starting from the files the previous stage left
 * behind. The definitions from the good load must remain the loader's current ones throughout.
 */
using Definitions;
using GameLogic.Utils.Definitions;
using Newtonsoft.Json;

namespace Game.Tests.Data;

public sealed class DefinitionsLoaderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheDevelopmentLayoutTakesFloorsFromTheirFolderAndAFailedLoadChangesNothing()
    {
        // Gives each file that the loader lists an empty object, so that the stages below need to
        // write only what they are about.
        foreach (var meta in DefinitionsLoader<DefinitionsHolder>.GetAllDefinitionsFiles(new DefinitionsHolder()))
            Write(meta.FileName, "{}");
        Write("Floors.json", "{ 'Map': { 'overridden': {} } }");
        Directory.CreateDirectory(Path.Combine(_folder, "Map"));
        // Written in reverse, so that the expected order a, b is not simply the order of writing.
        Write("Map/b.json", "{ 'SceneId': 'Second' }");
        Write("Map/a.json", "{}");
        var loader = new DefinitionsLoader<DefinitionsHolder>(_folder);

        loader.Load();
        var loaded = loader.Defs!;
        Assert.Equal(["a", "b"], loaded.Floors.Map.Keys);
        Assert.Equal("Second", loaded.Floors.Map["b"].SceneId);

        Write("Cars.json", "{ nonsense");
        Assert.ThrowsAny<JsonException>(loader.Load);
        Assert.Same(loaded, loader.Defs);

        // Mends the file broken above, so that the next failure can come only from the type tag.
        Write("Cars.json", "{}");
        Write(
            "DailyBonuses.json",
            "{ 'Weeks': [ { 'Days': [ { 'Reward': { '$type': 'System.Diagnostics.Process, System' } } ] } ] }"
        );
        var foreign = Assert.Throws<JsonSerializationException>(loader.Load);
        Assert.Equal(
            "Not allowed BindToType from different assembly: System",
            Assert.IsType<InvalidOperationException>(foreign.InnerException).Message
        );
        Assert.Same(loaded, loader.Defs);
    }

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(_folder, name), text);
}
