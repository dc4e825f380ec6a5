/*
 * Shows a day whose reward is a loot box, with the box's icon and name taken from its definition.
 */
namespace Game.Ui.Meta.DailyBonus;

public sealed class WidgetDailyBonusLootBoxDay : WidgetDailyBonusDay
{
    public override void BuildView(
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    )
    {
        base.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick);
        var box = Defs.LootBoxes.Map[((LootBoxRewardDef)rewardDef).LootBoxId];
        _imageRewardCurrency.Sprite = LoadSprite(box.Icon);
        _labelRewardVolume.Text = _localization.GetLabel(box.NameLabel);
        // Two cells wide; CreateDays places an empty cell after it to hold the space the face
        // covers.
        SetSpan(2);
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetDailyBonusLootBoxDay>(out _, v => v.Cell("CardBackgroundOrange", isGrand: true));
}
