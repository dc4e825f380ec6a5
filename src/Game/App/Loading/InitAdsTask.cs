/*
 * Sets up the ad services in one step, yielding no frame.
 */
namespace Game.App.Loading;

public sealed class InitAdsTask : BaseTask
{
    [Inject]
    private readonly AdServices _adServices = null!;

    public override IEnumerator Execute()
    {
        _adServices.InitializeAds();
        yield break;
    }
}
