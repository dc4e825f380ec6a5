/*
 * Presents a newly received offer with its name, description and icon, and runs the close actions
 * when the player confirms. BuildView picks the texts through Describe and shows the icon that
 * matches the offer id. The button leads through HandleClaimClicked to HandleCloseClicked, which
 * calls the collected actions before the dialog closes. An offer needs both a case in Describe and
 * an icon here to be introduced properly.
 */
using AppSystems.Localization;
using Engine.Particles;
using Game.Progression.Offers;
using Game.Ui.Meta.Effects;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Offers;

/// <summary>Announces a special offer that has just been received.</summary>
public sealed class DialogIntroduceOffer : DialogBase
{
    private const float IconSize = 720;

    [Inject]
    private readonly OffersController _offersController = null!;

    private Label _labelOfferReceived = null!;
    private Label _labelOfferDesc = null!;
    private RectNode _goNoAdsIcon = null!;
    private RectNode _goStarterKitIcon = null!;
    private RectNode _goExtendOfflineTimeIcon = null!;
    private RectNode _goPermanentDoubleIncomeIcon = null!;
    private WidgetButton _widgetButtonClose = null!;
    private RectNode _pivotGlow = null!;
    private ParticleSystem _sparkles = null!;
    private Tween? _tweenGlow;
    /// <summary>
    /// Can hold several actions, which run in the order they were added. It is null when nobody
    /// waits for the dialog to close.
    /// </summary>
    private Action? _onClose;

    public string OfferId { get; private set; } = "";

    public void BuildView(string offerId, Action? onClose)
    {
        // Describe throws for an unknown offer, so it runs before the dialog's own state and
        // labels are touched.
        var (nameKey, description) = Describe(offerId);
        (OfferId, _onClose) = (offerId, onClose);
        AddButton(_widgetButtonClose, HandleClaimClicked, ButtonStyle.Green);
        _labelOfferReceived.Text = $"{Text(nameKey)} {Text("IntroduceOffer_Received")}";
        _labelOfferDesc.Text = description;
        // The four icons lie on top of each other in the layout. Comparing each with the same id
        // leaves one of them visible.
        _goNoAdsIcon.SetActive(offerId == OfferIds.NoAdsOfferId);
        _goStarterKitIcon.SetActive(offerId == OfferIds.StarterPackOfferId);
        _goExtendOfflineTimeIcon.SetActive(offerId == OfferIds.OfflineTimeExtendOfferId);
        _goPermanentDoubleIncomeIcon.SetActive(offerId == OfferIds.PermanentDoubleIncomeOfferId);
        _tweenGlow = _pivotGlow.SpinGlow();
    }

    /// <summary>
    /// Call it after BuildView, which overwrites the stored action. Adding null changes nothing.
    /// </summary>
    public void AddCloseAction(Action? onClose) => _onClose += onClose;

    protected override void OnDialogAppeared() => _sparkles.Restart();

    /// <summary>
    /// The back key is ignored, so the player confirms the offer with the button.
    /// </summary>
    protected override void HandleBackPressed() { }

    protected override void HandleCloseClicked()
    {
        // While the exit is locked the actions must not run either, or the caller would go on
        // although the dialog is still open.
        if (_exitLocked)
            return;
        _onClose?.Invoke();
        base.HandleCloseClicked();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // The spin is held in its own field and has to be stopped here, or it could go on turning
        // the glow of a closed dialog.
        _tweenGlow?.Kill();
        _onClose = null;
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogIntroduceOffer>(v =>
            [
                v._pivotGlow = Kit.Icon("Rays", 1600).Tint(Palette.Gold).At(0, 160),
                OfferKit.Sparkles(out v._sparkles, 30, 2000, Palette.Gold, Color.White, Palette.Sky).At(0, 160),
                Kit.Box(
                        0,
                        0,
                        v._goNoAdsIcon = Kit.Icon("Offer_NoAds", IconSize),
                        v._goStarterKitIcon = Kit.Icon("Offer_StarterPack", IconSize),
                        v._goExtendOfflineTimeIcon = Kit.Icon("Offer_NightShift", IconSize),
                        v._goPermanentDoubleIncomeIcon = Kit.Icon("Offer_DoubleIncome", IconSize)
                    )
                    .At(0, 160),
                Kit.Ribbon(Palette.Orange, Kit.Figure(out v._labelOfferReceived, 72).Width(1200), 1540).At(0, 760),
                Kit.Column(
                        50,
                        Kit.Card(Kit.Body(out v._labelOfferDesc, 56)).Pad(50),
                        Kit.TextButton(out v._widgetButtonClose, ButtonStyle.Green, "IntroduceOffer_Button", 640)
                            .Named("CloseButton")
                    )
                    .Width(1300)
                    .At(0, -620),
            ]
        );

    /// <summary>
    /// The name comes back as a key and the description as finished text, because the offline-time
    /// description is put together from labels and a number and has no single key.
    /// </summary>
    private (string NameKey, string Description) Describe(string offerId) =>
        offerId switch
        {
            OfferIds.NoAdsOfferId => ("Shop_NoAds_BlockName", Text("Shop_NoAds_Description")),
            OfferIds.StarterPackOfferId => ("Shop_StarterKit_BlockName", Text("DialogOffer_StarterPack_Body")),
            OfferIds.OfflineTimeExtendOfferId => (
                "Shop_ExtendOfflineTime_BlockName",
                DescribeExtension(_offersController.ProcessorsMap[offerId], _localization)
            ),
            OfferIds.PermanentDoubleIncomeOfferId => (
                "Shop_PermanentDoubleIncome_BlockName",
                Text("DialogOffer_PermanentDoubleIncome_Desc")
            ),
            _ => throw new NotImplementedException($"The offer \"{offerId}\" has no introduction."),
        };

    /// <summary>
    /// The offer must carry an ExtendOfflineIncomeRewardDef. TotalHours gives the whole span, so a
    /// day and a half reads 36 and not 12, and the invariant format writes two and a half hours as
    /// 2.5 whatever the device's culture.
    /// </summary>
    internal static string DescribeExtension(OfferProcessor offer, LocalizationService localization)
    {
        var hours = offer.GetRewardDef<ExtendOfflineIncomeRewardDef>()!.ExtendedTime.TotalHours;
        return FormattableString.Invariant(
            $"{localization.GetLabel("Shop_ExtendOfflineTime_BlockText2")} {hours} {localization.GetLabel("Hours")}"
        );
    }

    private string Text(string key) => _localization.GetLabel(key);

    private void HandleClaimClicked()
    {
        // Keeps a second tap from running the close actions again while the dialog is closing.
        _widgetButtonClose.Interactable = false;
        HandleCloseClicked();
    }
}
