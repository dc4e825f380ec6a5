/*
 * Says why a restart was asked for; Undefined, the zero value, means none yet.
 */
namespace Game.App.Restarts;

public enum GameRestartReason
{
    Undefined,
    FloorChange,
    ServerException,
    UnknownException,
    Cheat,
    ChangeLanguage,
    LongTimeInMinimizedState,
    DeauthorizeFromSocialSystem,
    LoginInDifferentAccount,
}
