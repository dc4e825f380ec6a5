/*
 * Owns one provider each for Facebook, Apple and the platform's store, and routes sign-in and
 * sign-out to them by PlatformType. ProcessInitialize creates the providers, so it must run before
 * the other methods. At start InitAndSilentAuthorize prepares them one after another and signs in
 * to those stored as connected. Authorize and Deauthorize store the new state afterwards, which is
 * what the next start reads.
 */
using Engine.Services;
using Framework.Serialization;
using Game.App.Restarts;

namespace Game.App.Socials;

/// <summary>Signs the player in to outside accounts, and remembers which for the next start.</summary>
public sealed class SocialsService : Service
{
    public const string PrefsKey = "ConnectedSocialPlatforms";

    [Inject]
    private readonly PreferencesWrapper _prefs = null!;

    [Inject]
    private readonly ILogger _logger = null!;

    private BaseSocialProvider _facebook = null!;
    private BaseSocialProvider _apple = null!;
    private BaseSocialProvider _store = null!;

    /// <summary>
    /// Injects at construction, so the preferences and the logger must be bound in the application
    /// scope beforehand.
    /// </summary>
    public SocialsService() => DependencyScope.Application.Inject(this);

    public IEnumerator InitAndSilentAuthorize()
    {
        _logger.Debug("Initializing social platforms");
        // Missing or unreadable data counts as nothing connected, so a damaged entry can't stop
        // the start.
        var connected =
            _prefs.LoadPrefsFromJson<ConnectedSocialPlatforms>(
                PrefsKey,
                PreferencesWrapper.NotFoundPolitics.Instantiate,
                PreferencesWrapper.DeserializationExceptionPolitics.Ignore
            ) ?? new();

        // Each step is awaited before the next, so two providers never sign in at once here.
        yield return _facebook.Init();
        _logger.Debug("Initializing Facebook");
        if (connected.Facebook)
        {
            _logger.Debug("Auth Facebook");
            yield return _facebook.Authorize();
        }

        yield return _apple.Init();
        _logger.Debug("Initializing Apple");
        if (connected.Apple)
        {
            _logger.Debug("Auth Apple");
            yield return _apple.Authorize();
        }

        _logger.Debug("Initializing StoreProvider {storePlatform}", _store.Platform);
        yield return _store.Init();
        // Game Center asks for this at each start; Google Play only if it was connected when last
        // stored.
        if (connected.Store || _store.AlwaysAuthorizeOnStart)
        {
            _logger.Debug("Auth StoreProvider {storePlatform}", _store.Platform);
            yield return _store.Authorize();
        }
    }

    public IEnumerator Authorize(PlatformType platformType)
    {
        var provider = GetSocialProviderByType(platformType);
        // A provider that is signed in already is left alone, and nothing is stored.
        if (provider.Authorized)
            yield break;

        _logger.Debug("Authorize {platformType}", platformType);
        yield return provider.Authorize();
        // Stored after a failed attempt too, as the flags are read afresh from the providers.
        StoreAuthorizedState();
    }

    public void Deauthorize(PlatformType platformType)
    {
        var provider = GetSocialProviderByType(platformType);
        if (!provider.Authorized)
            return;

        _logger.Debug("Deauthorize {platformType}", platformType);
        provider.SignOut();
        StoreAuthorizedState();
        // Comes last, after the signed-out state is stored; otherwise the next start could sign
        // the player in again.
        GameRestarter.Restart(GameRestartReason.DeauthorizeFromSocialSystem);
    }

    /// <summary>
    /// Both store types lead to the one store provider of this device, so asking for GooglePlay on
    /// iOS returns the Game Center one. None and DeviceId throw.
    /// </summary>
    public BaseSocialProvider GetSocialProviderByType(PlatformType platformType) =>
        platformType switch
        {
            PlatformType.GooglePlay or PlatformType.GameCenter => _store,
            PlatformType.Apple => _apple,
            PlatformType.Facebook => _facebook,
            _ => throw new ArgumentOutOfRangeException(nameof(platformType), platformType, null),
        };

    /// <summary>
    /// Evaluated lazily, so the flags are read while the result is enumerated.
    /// </summary>
    public IEnumerable<BaseSocialProvider> GetAuthorizedProviders() =>
        new[] { _facebook, _apple, _store }.Where(provider => provider.Authorized);

    /// <summary>
    /// Writes all three flags together. A provider that failed its silent sign-in is therefore
    /// stored as not connected the next time any state is stored.
    /// </summary>
    public void StoreAuthorizedState()
    {
        var connected = new ConnectedSocialPlatforms
        {
            Facebook = _facebook.Authorized,
            Apple = _apple.Authorized,
            Store = _store.Authorized,
        };
        _prefs.SavePrefsAsJson(PrefsKey, connected, flush: false);
    }

    protected override void ProcessInitialize()
    {
        _facebook = new FacebookSocialProvider(Platform.Facebook);
        _apple = new AppleSocialProvider(Platform.Apple);
        // The only place where the platform decides which store provider is used.
        _store = Platform.IsIos
            ? new GameCenterSocialProvider(Platform.StoreAccount)
            : new GooglePlaySocialProvider(Platform.StoreAccount);
    }

    protected override void ProcessDispose()
    {
        _store.Uninit();
        _apple.Uninit();
        _facebook.Uninit();
    }
}
