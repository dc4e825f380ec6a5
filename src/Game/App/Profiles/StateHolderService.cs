namespace Game.App.Profiles;

/// <summary>Owns the one saved state, which the controllers change in place.</summary>
public sealed class StateHolderService : Service
{
    [Inject]
    private readonly ILocalProfileService _profile = null!;

    private UserState? _state;
    private int _unfinishedChanges;
    private bool _isSaveDue;

    public bool HasState => _state != null;

    public UserState State => _state ?? throw new InvalidOperationException("The saved state is not loaded yet");

    /// <summary>What the load changed in the saved state to bring it within today's game data.</summary>
    public IReadOnlyList<SavedStateChange> ChangesOnLoad { get; private set; } = [];

    /// <summary>
    /// What the load added to the saved state where it lacked it: a record, a floor, or a room, list entry or reserve of
    /// one. Fresh, as a new game has them.
    /// </summary>
    public IReadOnlyList<SavedStateChange> AddedOnLoad { get; private set; } = [];

    /// <summary>Loads the saved state, makes it whole, and brings it within today's game data.</summary>
    /// <exception cref="InvalidDataException">The state is damaged.</exception>
    public void LoadState(DefinitionsHolder defs)
    {
        (AddedOnLoad, ChangesOnLoad) = ([], []);
        _state = _profile.Load();
        AfterLoadingProfile?.Invoke();
        List<SavedStateChange> added =
        [
            .. SavedStateRules.AddMissingRecords(_state),
            .. FloorStateFactory.AddMissingFloors(_state, defs),
        ];
        // A new game is made, not changed: only a game in play is told what its save lacked.
        if (!_profile.HasStartedAfresh)
        {
            // A warning, so that the log file keeps it beside the save that it changed.
            foreach (var addition in added)
                Log.Warning(addition.Said);
            AddedOnLoad = added;
        }
        ChangesOnLoad = SavedStateRules.BringWithinData(_state, defs);
    }

    /// <summary>For tests: runs once the profile is read, while the state is held, to fail as the runtime may.</summary>
    internal static Action? AfterLoadingProfile { get; set; }

    /// <summary>Lets go of a state that failed to load, so that no save, not even the one on quitting, writes it.</summary>
    public void DiscardState() => _state = null;

    public void SaveState()
    {
        _isSaveDue = _unfinishedChanges > 0;
        if (!_isSaveDue)
            _profile.Save(_state);
    }

    /// <summary>
    /// Makes a change of several steps, such as a price, its reward and its counter, and saves once it is whole.
    /// The saves that its steps ask for wait until then, so that a crash never finds half of it on disk.
    /// </summary>
    public void SaveAsOne(Action change) => DeferSaves(change + SaveState);

    /// <summary>The same for a change that need not be saved at once: it is saved only if one of its steps asks.</summary>
    public void DeferSaves(Action change)
    {
        _unfinishedChanges++;
        try
        {
            change();
        }
        finally
        {
            _unfinishedChanges--;
        }

        if (_isSaveDue)
            SaveState();
    }

    protected override void ProcessInitialize() => DependencyScope.Application.Inject(this);

    protected override void ProcessDispose() => SaveState();
}
