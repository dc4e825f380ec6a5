namespace Engine.Services.Accounts;

/// <summary>Sign in with Apple. Its answers arrive only through <see cref="Update"/>.</summary>
public sealed class AppleAccount
{
    private readonly CallbackQueue _callbacks = new();

    public bool IsSupported { get; set; }

    /// <summary>What a credential check answers; null makes it fail.</summary>
    public AppleCredentialState? CredentialState { get; set; }

    /// <summary>Whom a login signs in; null makes it fail.</summary>
    public string? LoginUserId { get; set; }

    public void GetCredentialState(string userId, Action<AppleCredentialState> onState, Action<AppleError> onError)
    {
        ArgumentNullException.ThrowIfNull(userId);
        _callbacks.Post(() =>
        {
            if (CredentialState is { } state)
                onState(state);
            else
                onError(AppleError.NotAvailable);
        });
    }

    public void LogIn(Action<string> onSignedIn, Action<AppleError> onError) =>
        _callbacks.Post(() =>
        {
            if (LoginUserId is { } userId)
                onSignedIn(userId);
            else
                onError(AppleError.NotAvailable);
        });

    public void Update() => _callbacks.Run();
}
