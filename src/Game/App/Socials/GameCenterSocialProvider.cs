/*
 * The Game Center form of the store sign-in. Init has nothing to prepare, and Authorize comes from
 * StoreSocialProvider.
 */
using Engine.Services;
using Engine.Services.Accounts;

namespace Game.App.Socials;

public sealed class GameCenterSocialProvider(StoreAccount account) : StoreSocialProvider(account)
{
    public override PlatformType Platform => PlatformType.GameCenter;
    /// <summary>
    /// Makes each start try to sign in, whatever was stored last time.
    /// </summary>
    public override bool AlwaysAuthorizeOnStart => true;

    protected override string SignOutMessage => "Logout from GameCenter";

    public override IEnumerator Init()
    {
        Logger.Debug("Initialization GameCenter");
        Initialized = true;
        yield break;
    }
}
