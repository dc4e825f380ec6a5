/*
 * Loads the definitions when the service initializes and lets go of them on dispose; outside that
 * span, Defs throws. The parsed result also stays in a static cache that outlives the service.
 */
using Newtonsoft.Json;

namespace Game.App.Profiles;

/// <summary>Owns the read-only game data.</summary>
public sealed class DefinitionsHolderService : Service
{
    internal const string ResourceName = DefinitionsLoader<DefinitionsHolder>.ResourceName;

    private const string DefinitionsFolder = "Assets/Definitions";

    private static readonly Lock Loading = new();
    private static (string Text, DefinitionsHolder Defs)? _lastLoaded;

    private DefinitionsHolder? _defs;

    public DefinitionsHolder Defs => _defs ?? throw new InvalidOperationException("The game data is not loaded");

    /// <summary>Parsing is the slowest part of a start and nothing writes to the result, so a restart reuses it.</summary>
    internal static DefinitionsHolder LoadDefinitions()
    {
        // Held for the whole load, so callers at the same time parse once and share one result.
        using var _ = Loading.EnterScope();
        var text = AssetCatalog.Get<TextAsset>(ResourceName).Text;
        // The full text is the key, so a changed asset is parsed again.
        if (_lastLoaded is { } last && last.Text == text)
            return last.Defs;

        var loader = new DefinitionsLoader<DefinitionsHolder>(DefinitionsFolder, defEditor: false);
        try
        {
            loader.LoadFromResources();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The game data is unreadable: {exception.Message}", exception);
        }

        // Set only once a load has given data, so a failed one leaves the earlier entry in place.
        _lastLoaded = (text, loader.Defs ?? throw new InvalidDataException("The game data is empty"));
        return loader.Defs;
    }

    protected override void ProcessInitialize() => _defs = LoadDefinitions();

    protected override void ProcessDispose() => _defs = null;
}
