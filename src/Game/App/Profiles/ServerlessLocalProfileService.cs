using GameLogic.Utils.Serialization;

namespace Game.App.Profiles;

/// <summary>Keeps the player's state as one JSON document in the preferences.</summary>
public sealed class ServerlessLocalProfileService : ILocalProfileService
{
    public const string LocalProfileName = "Profile";

    [Inject]
    private readonly SharedSerializer _sharedSerializer = null!;

    public ServerlessLocalProfileService() => DependencyScope.Application.Inject(this);

    public void Save(UserState? state)
    {
        if (state == null)
            return;

        Preferences.SetString(LocalProfileName, _sharedSerializer.SerializeString(state));
        Preferences.Save();
    }

    public bool HasStartedAfresh { get; private set; }

    /// <summary>For tests: runs before the profile is parsed, to fail as the runtime may.</summary>
    internal static Action? BeforeParsing { get; set; }

    public UserState Load()
    {
        HasStartedAfresh = false;
        // A file without a profile beside a copy with one is no new player's.
        if (!Preferences.HasKey(LocalProfileName))
        {
            if (Preferences.KeptCopyHasKey(LocalProfileName))
                throw new UnreadableProfileException("It holds no profile");
            HasStartedAfresh = true;
            return new UserState();
        }

        UserState state;
        try
        {
            state = Parse(Preferences.GetString(LocalProfileName));
        }
        // A failure of the runtime, or of the system, says nothing of the save, and must not get it set aside.
        catch (Exception exception) when (!RuntimeFailure.Is(exception))
        {
            throw new UnreadableProfileException(exception.Message);
        }
        // Every save of a game in play names its floor: without one, the game begins on the first as a new one does.
        HasStartedAfresh = FloorService.HasNoCurrentFloor(state);
        return state;
    }

    // Any JSON object reads as a state. One that is no profile must not be taken, or the next save replaces it.
    private UserState Parse(string json)
    {
        BeforeParsing?.Invoke();
        if (
            _sharedSerializer.DeserializeString<UserState>(json)
            is not { Floors.Map: not null, Profile: not null, Inventory.Items: not null } state
        )
            throw new InvalidDataException("It is not a profile");
        SavedStateRules.RefuseWhatNoBuildWrites(state);
        return state;
    }
}
