namespace Game.App.Profiles;

/// <summary>The profile service of a build whose state lives on a server: nothing is kept on the device.</summary>
public sealed class ServerDoNothingLocalProfileService : ILocalProfileService
{
    public bool HasStartedAfresh => false;

    public void Save(UserState? state) { }

    public UserState Load() => throw new NotImplementedException();
}
