namespace Game.Ui.Meta.DailyBonus;

/// <summary>Keeps the grid cell free that a loot box's day reaches over.</summary>
public sealed class WidgetDailyBonusEmptyDay : Widget
{
    public void BuildView() { }

    [Asset]
    private static RectNode Layout() => Wire<WidgetDailyBonusEmptyDay>(out _, _ => Kit.Gap(0));
}
