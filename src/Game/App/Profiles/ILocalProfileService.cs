namespace Game.App.Profiles;

public interface ILocalProfileService
{
    /// <summary>Whether the last <see cref="Load"/> began a new game: the save held none, or no progress.</summary>
    bool HasStartedAfresh { get; }

    void Save(UserState? state);

    UserState Load();
}
