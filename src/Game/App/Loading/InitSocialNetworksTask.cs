/*
 * Returns the social service's own coroutine, so loading waits until it ends.
 */
using Game.App.Socials;

namespace Game.App.Loading;

public sealed class InitSocialNetworksTask : BaseTask
{
    [Inject]
    private readonly SocialsService _socialsService = null!;

    public override IEnumerator Execute() => _socialsService.InitAndSilentAuthorize();
}
