/*
 * Holds the sign-in state that the account providers share and the helpers they build on. A
 * provider's Authorize records the outcome with TakeUser or ForgetUser and then calls
 * RaiseAuthorizationStateChanged, which passes the current state to listeners.
 */
using Engine.Services;

namespace Game.App.Socials;

public abstract class BaseSocialProvider
{
    private const float SlowAnswerSeconds = 5;

    /// <summary>
    /// GetType gives the concrete class, so log lines name the actual provider.
    /// </summary>
    protected BaseSocialProvider() => Logger = Serilog.Log.ForContext(GetType());

    public event Action<bool>? OnAuthorizationStateChanged;

    public abstract PlatformType Platform { get; }
    public virtual bool AlwaysAuthorizeOnStart => false;
    public bool Initialized { get; protected set; }
    /// <summary>
    /// Changed only by TakeUser and ForgetUser, which keep it in step with UserId and Name.
    /// </summary>
    public bool Authorized { get; private set; }
    public string? UserId { get; private set; }
    public string? Name { get; private set; }

    protected ILogger Logger { get; }
    protected virtual string SignOutMessage => "Logout";

    public abstract IEnumerator Init();

    public abstract IEnumerator Authorize();

    public virtual void SignOut()
    {
        ForgetUser();
        Logger.Debug(SignOutMessage);
        RaiseAuthorizationStateChanged();
    }

    public virtual void Uninit() { }

    /// <summary>Waits however long the answer takes. One that is slow to come leaves a line in the log.</summary>
    protected IEnumerator Waiting(
        Func<bool> waitCheck,
        float sendAnalyticsEventAfter = SlowAnswerSeconds,
        string? loadingTag = null
    )
    {
        var slowAt = Time.UnscaledNow + sendAnalyticsEventAfter;
        // A check that is already true ends the wait without a frame passing.
        while (!waitCheck())
        {
            if (Time.UnscaledNow >= slowAt)
            {
                Logger.Debug("Still waiting for {loadingTag}", loadingTag ?? Platform.ToString());
                // Keeps the line from repeating: with the default 5 seconds, an answer that takes
                // 12 is logged as slow once.
                slowAt = double.PositiveInfinity;
            }
            yield return null;
        }
    }

    protected void TakeUser(string userId, string? name = null) => (Authorized, UserId, Name) = (true, userId, name);

    protected void ForgetUser() => (Authorized, UserId, Name) = (false, null, null);

    protected void RaiseAuthorizationStateChanged() => OnAuthorizationStateChanged?.Invoke(Authorized);
}
