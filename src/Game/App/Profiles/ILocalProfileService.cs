namespace Game.App.Profiles;

public interface ILocalProfileService
{
    void Save(UserState? state);

    UserState Load();
}
