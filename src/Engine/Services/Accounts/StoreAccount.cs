namespace Engine.Services.Accounts;

/// <summary>The player's account with the app store's game service.</summary>
public sealed class StoreAccount
{
    private readonly CallbackQueue _callbacks;

    internal StoreAccount(CallbackQueue callbacks) => _callbacks = callbacks;

    /// <summary>Whom an authentication signs in; null makes it fail.</summary>
    public StoreUser? AvailableUser { get; set; }

    public StoreUser? LocalUser { get; set; }
    public bool DebugLogEnabled { get; set; }
    public bool IsActive { get; private set; }

    public void Activate() => IsActive = true;

    public void Authenticate(Action<bool> onResult) =>
        _callbacks.Post(() =>
        {
            LocalUser = AvailableUser;
            onResult(LocalUser != null);
        });
}
