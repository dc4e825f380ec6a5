using AppSystems.Localization;
using Game.Progression.Offers;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.Offers;

internal static class OfferCountdown
{
    /// <summary>A routine that shows the time left to take the offer, and reports when it has run out.</summary>
    public static IEnumerator CountDown(
        this OfferProcessor offer,
        Label label,
        LocalizationService localization,
        Action onExpired
    )
    {
        var countdown = new Countdown(localization);
        while (offer.IsActiveTimeLimited)
        {
            label.Text = countdown.Format(offer.TimeLimitRemaining);
            yield return null;
        }
        onExpired();
    }
}
