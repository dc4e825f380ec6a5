/*
 * Shares one sign-in flow between the Game Center and Google Play providers. Authorize takes over
 * a local user who is already authenticated, or asks the account and waits for the callback, and
 * then raises the state change.
 */
using Engine.Services.Accounts;

namespace Game.App.Socials;

/// <summary>Signs in to the game service of the app store, whichever it is.</summary>
public abstract class StoreSocialProvider(StoreAccount account) : BaseSocialProvider
{
    protected StoreAccount Account => account;

    public override IEnumerator Authorize()
    {
        Logger.Debug("Authenticate user");
        if (account.LocalUser is { } user)
        {
            TakeUser(user.Id, user.UserName);
            Logger.Debug("User already authenticated {userIdStr}", user.Id);
            // Lets a frame pass before listeners are told, even though the user is known at once.
            yield return null;
        }
        else
        {
            var answered = false;
            account.Authenticate(success =>
            {
                answered = true;
                HandleAuthentication(success);
            });
            yield return Waiting(() => answered);
        }

        RaiseAuthorizationStateChanged();
    }

    private void HandleAuthentication(bool success)
    {
        Logger.Debug("Authentication done with result: {success}", success);
        // Success alone isn't enough, as the id and name come from LocalUser; without one the
        // player counts as signed out.
        if (success && account.LocalUser is { } user)
        {
            TakeUser(user.Id, user.UserName);
            Logger.Debug("Authentication user id: {userIdStr}", user.Id);
        }
        else
        {
            ForgetUser();
        }
    }
}
