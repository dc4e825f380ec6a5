/*
 * Simulates a Facebook login whose answer is set beforehand in LoginResult and delivered when the
 * shared callback queue runs.
 */
namespace Engine.Services.Accounts;

public sealed class FacebookAccount
{
    private readonly CallbackQueue _callbacks;

    internal FacebookAccount(CallbackQueue callbacks) => _callbacks = callbacks;

    /// <summary>What a login answers.</summary>
    public FacebookLoginResult? LoginResult { get; set; } = new(Error: "Not available");

    public string? UserId { get; set; }
    public IReadOnlyList<string> RequestedPermissions { get; private set; } = [];

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult?> onResult)
    {
        RequestedPermissions = permissions;
        _callbacks.Post(() =>
        {
            // LoginResult is read when the callback runs, not at the request; a null result, or
            // one without a user, clears UserId.
            UserId = LoginResult?.UserId;
            onResult(LoginResult);
        });
    }

    public void LogOut() => UserId = null;
}
