using Engine.Input;

namespace Game.Ui.Meta.Shop.Managers;

/// <summary>How many cards of each tier a box holds.</summary>
public sealed class WidgetShopLootBoxInfo : Widget
{
    private readonly Dictionary<ManagerTier, (RectNode Row, Image Icon, Label Amount)> _rows = [];

    private Label _labelHeader = null!;
    private Vector2? _releasePoint;
    private bool _wasOpenLastFrame;

    public static RectNode Layout(out WidgetShopLootBoxInfo view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                        8,
                        Kit.Figure(out v._labelHeader, 46).Width(620),
                        v.Row(ManagerTier.Rare),
                        v.Row(ManagerTier.Epic),
                        v.Row(ManagerTier.Legendary)
                    )
                    .Pad(new Padding(36, 20, 40, 36))
                    .On("Btn_Navy")
        );

    public void BuildView(LootBoxDef def)
    {
        _labelHeader.Text = _localization.GetLabelFormat(
            "Shop_ManagersPage_LootBoxes_Info",
            _localization.GetLabel(def.NameLabel)
        );
        foreach (var (tier, (row, icon, amount)) in _rows)
        {
            var cards = def.Tiers.GetValueOrDefault(tier)?.CardsAmount;
            row.SetActive(cards is not null);
            icon.Sprite = LoadSprite(Defs.Managers.Tiers[tier].CardsIcon);
            amount.Text = $"X{cards?.Min}-{cards?.Max}";
        }
        Touches.FingerUp += HandleFingerUp;
        EveryFrame(HideIfClickedOutside);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        Touches.FingerUp -= HandleFingerUp;
    }

    private RectNode Row(ManagerTier tier)
    {
        var row = Kit.Row(
            10,
            Kit.Icon(out var icon, 104),
            Kit.Figure($"ManagerCard_{tier}", 42),
            Kit.Spring(),
            Kit.Figure(out var amount, 48).Tint(Palette.Gold)
        );
        _rows[tier] = (row, icon, amount);
        return row.Wide();
    }

    private void HandleFingerUp(Finger finger) => _releasePoint = finger.ScreenPosition;

    // The release that opens the panel must not close it.
    private void HideIfClickedOutside()
    {
        if (_wasOpenLastFrame && _releasePoint is { } point && !RectNode.Rect.Contains(RectNode.ScreenToLocal(point)))
            SetActive(false);
        (_wasOpenLastFrame, _releasePoint) = (Node.ActiveSelf, null);
    }
}
