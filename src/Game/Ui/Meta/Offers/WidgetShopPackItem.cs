/*
 * Shows one reward of a pack as a currency icon and an amount, both set when the view is built.
 */
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.Offers;

/// <summary>One currency of a pack.</summary>
public sealed class WidgetShopPackItem : Widget
{
    private Image _imageRewardCurrency = null!;
    private Label _labelRewardVolume = null!;
    private CurrencyRewardDef _reward = null!;

    public void BuildView(RewardDef rewardDef)
    {
        // A pack shown this way may hold only currency rewards: the cast throws on another kind.
        _reward = (CurrencyRewardDef)rewardDef;
        _imageRewardCurrency.Sprite = CurrencyIcon(_reward.CurrencyId);
        _labelRewardVolume.Text = ScientificNotation.ShowPrice(_reward.Amount);
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetShopPackItem>(
            out _,
            v => Kit.Amount(out v._imageRewardCurrency, out v._labelRewardVolume, size: 64)
        );
}
