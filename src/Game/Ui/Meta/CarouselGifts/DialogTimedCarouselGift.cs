/*
 * Switches a gift dialog between an invitation and a countdown, depending on whether the gift is
 * activated. BuildGift computes the reward and stops the gift timer for an invitation; for a
 * running gift it takes the stored reward and starts UpdateTimer. When the timer reaches zero, the
 * caller's callback runs and the dialog closes. A derived layout must include TimerLayout, which
 * assigns the container and label used here.
 */
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.CarouselGifts;

/// <summary>Invites the player to take part in a gift or, once they have, counts down to its reward.</summary>
public abstract class DialogTimedCarouselGift : DialogCarouselGift
{
    protected Label _labelEarned = null!;
    protected Image _imageCurrencyIcon = null!;
    protected WidgetButton _widgetCloseButton = null!;
    protected GameInteger _rewardAmount;

    private Label _labelTimer = null!;
    private RectNode _goTimerContainer = null!;
    private Action? _onActiveTimerExpired;
    /// <summary>
    /// Makes sure that the callback runs once, even if further frames see the timer at zero.
    /// </summary>
    private bool _showCompletedDialog;

    /// <summary>
    /// Created on first use and then kept, as UpdateTimer asks for it every frame.
    /// </summary>
    private Countdown Countdown => field ??= new(_localization);

    /// <param name="invitation">The buttons for taking part.</param>
    protected void BuildGift(Node invitation, Action onActiveTimerExpired)
    {
        var gifts = _carouselGiftsController;
        (_onActiveTimerExpired, _showCompletedDialog) = (onActiveTimerExpired, false);
        LiftCounters();
        if (gifts.IsGiftActivated)
        {
            _rewardAmount = gifts.GiftRewardAmount;
            EveryFrame(UpdateTimer);
        }
        else
        {
            _rewardAmount = IncomeOf(gifts.CurrentGiftDef.OfflineTimeRewardEquivalent);
            // Keeps the offer from expiring while the player reads it; CustomUninit releases the
            // timer.
            gifts.TimerStopped = true;
        }

        ShowAmount(_imageCurrencyIcon, _labelEarned, _rewardAmount);
        AddCloseButton(_widgetCloseButton);
        invitation.SetActive(!gifts.IsGiftActivated);
        _goTimerContainer.SetActive(gifts.IsGiftActivated);
    }

    protected RectNode TimerLayout(string captionKey) =>
        _goTimerContainer = Kit.Column(
            16,
            Kit.Heading(captionKey, 56),
            Kit.Pill(Kit.Amount("Icon_Clock", out _labelTimer, 76))
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _carouselGiftsController.TimerStopped = false;
        _onActiveTimerExpired = null;
    }

    private void UpdateTimer()
    {
        _labelTimer.Text = Countdown.Format(TimeSpan.FromSeconds(_carouselGiftsController.GiftTimer));
        if (_carouselGiftsController.GiftTimer != 0 || _showCompletedDialog)
            return;
        // Set before the callback and the close, so a repeated update returns early.
        _showCompletedDialog = true;
        _onActiveTimerExpired?.Invoke();
        HandleCloseClicked();
    }
}
