/*
 * Signs in with an Apple account and keeps the user's id in Preferences between runs. Authorize
 * first checks a cached id and opens the login only if that leaves the user unauthorized. Both
 * requests answer through callbacks that set _answered, which WaitForAnswer polls. Init has to run
 * first, because Authorize ends at once while Available is false.
 */
using Engine.Services;
using Engine.Services.Accounts;

namespace Game.App.Socials;

public sealed class AppleSocialProvider(AppleAccount account) : BaseSocialProvider
{
    public const string AppleUserIdKey = "AppleUserId";

    private bool _answered;

    public override PlatformType Platform => PlatformType.Apple;
    public bool Available { get; private set; }

    public override IEnumerator Init()
    {
        Logger.Debug("Starting initialization");
        Available = account.IsSupported;
        Initialized = true;
        yield break;
    }

    public override IEnumerator Authorize()
    {
        if (!Available)
            yield break;

        Logger.Debug("Authenticate user");
        // Without this an earlier sign-in would leave Authorized true and the login below would be
        // skipped.
        ForgetUser();
        if (Preferences.HasKey(AppleUserIdKey))
            yield return CheckCachedUser(Preferences.GetString(AppleUserIdKey));
        if (!Authorized)
            yield return LogIn();
        // Raised once per attempt, after success and failure alike.
        RaiseAuthorizationStateChanged();
    }

    private static string Describe(AppleError error) =>
        $"""
            Code: {error.Code}
            Domain: {error.Domain}
            LocalizedDescription: {error.LocalizedDescription}
            LocalizedRecoveryOptions: {string.Join(", ", error.LocalizedRecoveryOptions)}
            LocalizedRecoverySuggestion: {error.LocalizedRecoverySuggestion}
            LocalizedFailureReason: {error.LocalizedFailureReason}

            """;

    private IEnumerator CheckCachedUser(string userId)
    {
        account.GetCredentialState(
            userId,
            Answer<AppleCredentialState>(state =>
            {
                if (state == AppleCredentialState.Authorized)
                    KeepUser(userId, "Authentication done with cached id: {userIdStr}");
                else
                    Logger.Warning("Wrong credential state {credentialState}", state);
            }),
            Answer<AppleError>(error =>
                Logger.Warning("Error while trying to get credential state {errorStr}", Describe(error))
            )
        );
        yield return WaitForAnswer();
        // An error, or a state other than Authorized, drops the cached id, so the next attempt
        // goes straight to the login.
        if (!Authorized)
            Preferences.DeleteKey(AppleUserIdKey);
    }

    private IEnumerator LogIn()
    {
        account.LogIn(
            Answer<string>(userId => KeepUser(userId, "Authentication done with id: {userIdStr}")),
            Answer<AppleError>(error => Logger.Warning("Sign in with Apple failed: {errorStr}", Describe(error)))
        );
        return WaitForAnswer();
    }

    /// <summary>
    /// Stores the id for the next run's check. The template needs one placeholder, for the user id.
    /// </summary>
    private void KeepUser(string userId, string logTemplate)
    {
        TakeUser(userId);
        Preferences.SetString(AppleUserIdKey, userId);
        Logger.Debug(logTemplate, userId);
    }

    /// <summary>
    /// Wraps success and error handlers alike, so that either kind of answer ends the wait.
    /// </summary>
    private Action<T> Answer<T>(Action<T> handle) =>
        value =>
        {
            _answered = true;
            handle(value);
        };

    private IEnumerator WaitForAnswer()
    {
        // Both requests share the flag, and the check of a cached user leaves it true, so each
        // wait has to clear it.
        _answered = false;
        return Waiting(() =>
        {
            // Updating before the flag is read lets an answer delivered by that update end the
            // wait in the same check.
            account.Update();
            return _answered;
        });
    }
}
