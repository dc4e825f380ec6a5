/*
 * Signs in to the social platforms through SocialsService and checks whose ids it then reports.
 * OfferEveryAccount sets up the platform's answers before the game starts, Authorize runs one
 * sign-in to its end, and SignedIn lists the ids of the authorized providers. The tests cover a
 * desktop without accounts, silent return after a restart, signing out, and an Apple id stored
 * earlier.
 */
using Engine.Services;
using Engine.Services.Accounts;
using Engine.Storage;
using Framework.Coroutines;
using Game.App.Restarts;
using Game.App.Socials;

namespace Game.Tests.App;

public sealed class SignInTests
{
    [Theory]
    [InlineData(PlatformType.Facebook)]
    [InlineData(PlatformType.Apple)]
    [InlineData(PlatformType.GooglePlay)]
    public void On_a_desktop_every_sign_in_ends_and_none_succeeds(PlatformType platform)
    {
        using var game = TestGame.Start();

        // The helper returns only once the routine has completed, so getting past this call is
        // half of the test.
        Authorize(game, platform);

        Assert.Empty(SignedIn(game));
    }

    [Fact]
    public void Sign_ins_come_back_silently_until_the_player_signs_out()
    {
        using var game = TestGame.Start(new TestGameOptions { BeforeStart = OfferEveryAccount });
        Assert.Empty(SignedIn(game));
        Authorize(game, PlatformType.GooglePlay);
        Authorize(game, PlatformType.Facebook);
        // The token is part of the raw Facebook result and must not reach the log.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("secret-token"));

        game.Restart();
        // Nobody authorizes again after the restart. The ids come in the providers' order, not in
        // that of the sign-ins, where the store came first.
        Assert.Equal(["fb-1", "store-1"], SignedIn(game));

        // Apple was never signed in here, so signing out of it must not restart the game; signing
        // out of Facebook must.
        game.Get<SocialsService>().Deauthorize(PlatformType.Apple);
        Assert.False(GameRestarter.IsRestarting);
        game.Get<SocialsService>().Deauthorize(PlatformType.Facebook);
        game.RunUntilLoaded();
        Assert.Equal(GameRestartReason.DeauthorizeFromSocialSystem, GameRestarter.LastRestartReason);
        Assert.Equal(["store-1"], SignedIn(game));
    }

    /// <summary>
    /// A null state counts like a revoked one: the stored id is dropped for the one that a new
    /// login gives.
    /// </summary>
    [Theory]
    [InlineData(AppleCredentialState.Authorized, "apple-old")]
    [InlineData(AppleCredentialState.Revoked, "apple-1")]
    [InlineData(null, "apple-1")]
    public void A_stored_Apple_id_is_used_only_while_it_is_good(AppleCredentialState? state, string expected)
    {
        using var game = TestGame.Start(new TestGameOptions { BeforeStart = OfferEveryAccount });
        // Stored after the start, so it is the sign-in below that has to find and judge it.
        Preferences.SetString(AppleSocialProvider.AppleUserIdKey, "apple-old");
        Platform.Apple.CredentialState = state;

        Authorize(game, PlatformType.Apple);

        Assert.Equal([expected], SignedIn(game));
        Assert.Equal(expected, Preferences.GetString(AppleSocialProvider.AppleUserIdKey));
    }

    private static void OfferEveryAccount()
    {
        Platform.Facebook.LoginResult = new FacebookLoginResult(RawResult: "secret-token", UserId: "fb-1");
        Platform.Apple.IsSupported = true;
        Platform.Apple.LoginUserId = "apple-1";
        Platform.StoreAccount.AvailableUser = new StoreUser("store-1", "Director");
    }

    private static IEnumerable<string?> SignedIn(TestGame game) =>
        game.Get<SocialsService>().GetAuthorizedProviders().Select(provider => provider.UserId);

    /// <summary>
    /// The sign-in is a coroutine and advances only while the game runs, so the game is run until
    /// it completes.
    /// </summary>
    private static void Authorize(TestGame game, PlatformType platform)
    {
        var routine = game.Get<CoroutineManager>().StartCoroutine(game, game.Get<SocialsService>().Authorize(platform));
        game.RunUntil(() => routine.IsCompleted);
    }
}
