namespace Game.App.Profiles;

/// <summary>Owns the one saved state, which the controllers change in place.</summary>
public sealed class StateHolderService : Service
{
    [Inject]
    private readonly ILocalProfileService _profile = null!;

    private UserState? _state;

    public bool HasState => _state != null;

    public UserState State => _state ?? throw new InvalidOperationException("The saved state is not loaded yet");

    public void LoadState() => _state = _profile.Load();

    public void SaveState() => _profile.Save(_state);

    protected override void ProcessInitialize() => DependencyScope.Application.Inject(this);

    protected override void ProcessDispose() => SaveState();
}
