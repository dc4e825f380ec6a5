/*
 * Shows a day whose reward is an amount of currency, adding the icon and formatted amount to the
 * base cell; five assets share this class and differ in the card background.
 */
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.DailyBonus;

public sealed class WidgetDailyBonusCurrencyDay : WidgetDailyBonusDay
{
    public CurrencyRewardDef RewardDef => (CurrencyRewardDef)_rewardDef;

    public override void BuildView(
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    )
    {
        // Runs first because it stores _rewardDef, which the RewardDef property casts and the
        // lines below read. A reward of another type would throw there.
        base.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick);
        _imageRewardCurrency.Sprite = CurrencyIcon(RewardDef.CurrencyId);
        _labelRewardVolume.Text = ScientificNotation.ShowPrice(RewardDef.Amount);
        // One cell wide by default; CreateDays may widen the week's last day afterwards.
        SetSpan(1);
    }

    [Asset(ResourceMap.WidgetDailyBonusSoftDay)]
    private static RectNode SoftDay() => On("CardBackgroundGreen");

    [Asset(ResourceMap.WidgetDailyBonusHardDay)]
    private static RectNode HardDay() => On("CardBackgroundBlue");

    [Asset(ResourceMap.WidgetDailyBonusManagerDay)]
    [Asset(ResourceMap.WidgetDailyBonusHardDayOfWeek2)]
    private static RectNode PurpleDay() => On("CardBackgroundPurple");

    [Asset(ResourceMap.WidgetDailyBonusHardLongDayOfWeek2)]
    private static RectNode GrandDay() => On("CardBackgroundOrange");

    private static RectNode On(string ground) => Wire<WidgetDailyBonusCurrencyDay>(out _, v => v.Cell(ground));
}
