/*
 * Signs in through the Facebook account service. Authorize takes over a user the account already
 * has, or else asks for a login and waits for its callback. Either way it ends by raising the
 * state change, so listeners have to look at the flag to learn the outcome.
 */
using Engine.Services;
using Engine.Services.Accounts;

namespace Game.App.Socials;

public sealed class FacebookSocialProvider(FacebookAccount account) : BaseSocialProvider
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    public override PlatformType Platform => PlatformType.Facebook;

    public override IEnumerator Init()
    {
        Initialized = true;
        yield return null;
    }

    public override IEnumerator Authorize()
    {
        Logger.Debug("Starting initialization");
        // A session that the account still holds needs no login dialog.
        if (account.UserId is { } userId)
        {
            TakeUser(userId);
            Logger.Debug("Already logged in {userIdStr}", userId);
        }
        else
        {
            Logger.Debug("LoginWithReadPermissions");
            var answered = false;
            account.LogInWithReadPermissions(
                ReadPermissions,
                result =>
                {
                    // Set before the result is handled, so the coroutine goes on even if
                    // HandleLogin throws.
                    answered = true;
                    HandleLogin(result);
                }
            );
            yield return Waiting(() => answered);
        }

        RaiseAuthorizationStateChanged();
    }

    public override void SignOut()
    {
        // The account is logged out before the base class tells the listeners, so they find both
        // already signed out.
        account.LogOut();
        base.SignOut();
    }

    public override void Uninit() => Initialized = false;

    // The raw result holds the access token, so it never reaches the log.
    private void HandleLogin(FacebookLoginResult? result)
    {
        if (result == null)
        {
            Logger.Debug("Null Response");
            return;
        }

        if (!string.IsNullOrEmpty(result.Error))
            Logger.Debug("Error Response: {errorStr}", result.Error);
        else if (result.Cancelled)
            Logger.Debug("Login cancelled");
        else if (string.IsNullOrEmpty(result.RawResult))
            Logger.Debug("Empty Response");
        else
            Logger.Debug("Login succeeded");

        // The result only decides what is logged. Whether the player is signed in depends on the
        // account having a user id, so a cancelled login without one leaves the state as it was.
        if (account.UserId is not { } userId)
            return;

        TakeUser(userId);
        Logger.Debug("Authorized with UserId: {userIdStr}", userId);
    }
}
