/*
 * The Google Play form of the store sign-in. Init activates the service before the inherited
 * Authorize uses the account.
 */
using Engine.Services;
using Engine.Services.Accounts;

namespace Game.App.Socials;

public sealed class GooglePlaySocialProvider(StoreAccount account) : StoreSocialProvider(account)
{
    public override PlatformType Platform => PlatformType.GooglePlay;

    public override IEnumerator Init()
    {
        // Switched on before Activate, so that activation runs with it set.
        Account.DebugLogEnabled = true;
        Logger.Debug("Activating Google Play Games");
        Account.Activate();
        Logger.Debug("Google Play Games activated");
        Initialized = true;
        yield break;
    }
}
