namespace Game.App.Profiles;

/// <summary>Owns the read-only game data.</summary>
public sealed class DefinitionsHolderService : Service
{
    private const string DefinitionsFolder = "Assets/Definitions";

    private DefinitionsHolder? _defs;

    public bool HasDefs => _defs != null;

    public DefinitionsHolder Defs => _defs ?? throw new InvalidOperationException("The game data is not loaded");

    protected override void ProcessInitialize() => LoadDefinitions();

    protected override void ProcessDispose() => _defs = null;

    private void LoadDefinitions()
    {
        var loader = new DefinitionsLoader<DefinitionsHolder>(DefinitionsFolder, defEditor: false);
        loader.LoadFromResources();
        _defs = loader.Defs ?? throw new InvalidDataException("The game data is empty");
    }
}
