/*
 * Shows the reward that the controller holds for the gift and pays it on a claim. BuildView takes
 * a copy of the amount, and HandleClaimClicked collects that copy, which also starts the next
 * gift, and then closes the dialog.
 */
namespace Game.Ui.Meta.CarouselGifts;

/// <summary>Claiming is its only way out.</summary>
public sealed class DialogAlienInvasionCompleted : DialogCarouselGift
{
    private Label _labelEarned = null!;
    private Image _imageCurrencyIcon = null!;
    private RectNode _pivotCurrencyParticles = null!;
    private WidgetButton _widgetClaimButton = null!;
    private GameInteger _rewardAmount;

    public void BuildView()
    {
        LiftCounters();
        // Read once, so the amount paid is the amount shown.
        _rewardAmount = _carouselGiftsController.GiftRewardAmount;
        ShowAmount(_imageCurrencyIcon, _labelEarned, _rewardAmount);
        AddButton(_widgetClaimButton, HandleClaimClicked, ButtonStyle.Green);
    }

    /// <summary>
    /// Ignores the back press, so it cannot dismiss the dialog with the reward unclaimed.
    /// </summary>
    protected override void HandleBackPressed() { }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogAlienInvasionCompleted>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar(Kit.Title("Aliens_Won_Title")),
                    Kit.Illustration("Gift_Scene_AliensBeaten"),
                    Kit.Body("Aliens_Won_Body"),
                    Kit.Prize("Reward", out v._imageCurrencyIcon, out v._labelEarned).As(out v._pivotCurrencyParticles),
                    Kit.TextButton(out v._widgetClaimButton, ButtonStyle.Green, "Claim", 640)
                ),
            ]
        );

    private void HandleClaimClicked()
    {
        Collect(_pivotCurrencyParticles, _rewardAmount);
        HandleCloseClicked();
    }
}
