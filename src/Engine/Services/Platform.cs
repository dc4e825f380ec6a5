using Engine.Services.Accounts;
using Engine.Services.Advertising;
using Engine.Services.Tracking;

namespace Engine.Services;

/// <summary>
/// The desktop stand-ins for a phone's services. They answer on a later frame, send nothing off the machine and
/// let a test script their failures. Every host starts with a fresh set.
/// </summary>
public static class Platform
{
    private static CallbackQueue _callbacks = null!;

    static Platform() => Reset();

    public static bool IsIos { get; set; }
    public static AdMediation Ads { get; private set; } = null!;
    public static AttributionSink Attribution { get; private set; } = null!;
    public static EventSink Events { get; private set; } = null!;
    public static FacebookAccount Facebook { get; private set; } = null!;
    public static AppleAccount Apple { get; private set; } = null!;
    public static StoreAccount StoreAccount { get; private set; } = null!;
    public static StoreReview StoreReview { get; private set; } = null!;
    public static Haptics Haptics { get; private set; } = null!;
    public static OnlineServices Online { get; private set; } = null!;

    internal static void Reset()
    {
        _callbacks = new CallbackQueue();
        IsIos = false;
        Ads = new AdMediation(_callbacks);
        Attribution = new AttributionSink();
        Events = new EventSink();
        Facebook = new FacebookAccount(_callbacks);
        Apple = new AppleAccount();
        StoreAccount = new StoreAccount(_callbacks);
        StoreReview = new StoreReview(_callbacks);
        Haptics = new Haptics();
        Online = new OnlineServices(_callbacks);
    }

    internal static void Update(float unscaledDelta)
    {
        _callbacks.Run();
        Ads.Current?.Advance(unscaledDelta);
    }
}
