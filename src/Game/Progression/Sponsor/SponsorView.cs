/*
 * Opens the gift offer when the sponsor is clicked, provided a gift is available; otherwise the
 * click does nothing.
 */
using Game.World.Tapping;

namespace Game.Progression.Sponsor;

public class SponsorView : InteractableView
{
    [Inject]
    private readonly GiftController _giftController = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    public override void NotifyClicked()
    {
        if (_giftController.GiftAvailable)
            _viewBuilder.ShowGiftOffer();
    }
}
