using GameLogic.Utils.Serialization;

namespace Game.App.Startup;

/// <summary>
/// Gives idle processors the slow parsing of a start, while the main thread opens the window and loads. It only fills
/// caches: whatever fails here fails again, and is reported, when the game itself asks for it.
/// </summary>
public static class Warmup
{
    /// <summary>The loader screen's pictures are wanted first.</summary>
    private const string FirstSprites = "Title_";

    public static void Begin()
    {
        Task.Run(DefinitionsHolderService.LoadDefinitions);
        Task.Run(PrepareSprites);
        Task.Run(PrepareSerializer);
        Task.Run(() => AssetCatalog.AddAll(typeof(Warmup).Assembly));
    }

    private static void PrepareSprites()
    {
        foreach (var name in Sprite.Names.OrderBy(name => !name.StartsWith(FirstSprites, StringComparison.Ordinal)))
        {
            Sprite.Get(name).Prepare();
            // Lets the main thread at the parser, should it be waiting.
            Thread.Sleep(1);
        }
    }

    /// <summary>The serializer generates code for each type that it meets, so it is shown those of a saved game.</summary>
    private static void PrepareSerializer()
    {
        var serializer = new SharedSerializer();
        serializer.DeserializeString<UserState>(serializer.SerializeString(new UserState()));
    }
}
