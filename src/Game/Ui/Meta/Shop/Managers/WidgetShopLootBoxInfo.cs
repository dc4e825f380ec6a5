/*
 * Shows how many cards of each manager tier a loot box can give, and hides itself when the player
 * taps elsewhere. Layout builds one row per tier, and BuildView fills the rows for one box, then
 * starts listening for finger releases. The release handler only stores a point; a check run every
 * frame decides whether that point closes the panel. The two halves share _releasePoint and
 * _wasOpenLastFrame.
 */
using Engine.Input;

namespace Game.Ui.Meta.Shop.Managers;

/// <summary>How many cards of each tier a box holds.</summary>
public sealed class WidgetShopLootBoxInfo : Widget
{
    private Label _labelHeader = null!;
    private RectNode _goRowTier1 = null!;
    private Label _labelAmountTier1 = null!;
    private RectNode _goRowTier2 = null!;
    private Label _labelAmountTier2 = null!;
    private RectNode _goRowTier3 = null!;
    private Label _labelAmountTier3 = null!;
    /// <summary>
    /// Last release not yet looked at by the frame check, or null; a second release within the same
    /// frame overwrites the first.
    /// </summary>
    private Vector2? _releasePoint;
    private bool _wasOpenLastFrame;

    public static RectNode Layout(out WidgetShopLootBoxInfo view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                        8,
                        Kit.Figure(out v._labelHeader, 46).Width(620),
                        v._goRowTier1 = Row(ManagerTier.Rare, out v._labelAmountTier1),
                        v._goRowTier2 = Row(ManagerTier.Epic, out v._labelAmountTier2),
                        v._goRowTier3 = Row(ManagerTier.Legendary, out v._labelAmountTier3)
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
        FillRow(def, ManagerTier.Rare, _goRowTier1, _labelAmountTier1);
        FillRow(def, ManagerTier.Epic, _goRowTier2, _labelAmountTier2);
        FillRow(def, ManagerTier.Legendary, _goRowTier3, _labelAmountTier3);
        // Must stay paired with the removal in CustomUninit, or the event would go on calling a
        // panel that has been torn down.
        Touches.FingerUp += HandleFingerUp;
        EveryFrame(HideIfClickedOutside);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        Touches.FingerUp -= HandleFingerUp;
    }

    private static RectNode Row(ManagerTier tier, out Label amount) =>
        Kit.Row(
                10,
                Kit.Icon(out _, 104),
                Kit.Figure($"ManagerCard_{tier}", 42),
                Kit.Spring(),
                Kit.Figure(out amount, 48).Tint(Palette.Gold)
            )
            .Wide();

    /// <summary>
    /// A tier missing from def.Tiers gives null cards and hides its row. With Min 2 and Max 5 the
    /// label reads "X2-5". The icon is found by searching the row for an Image, because Row keeps
    /// no reference to it.
    /// </summary>
    private void FillRow(LootBoxDef def, ManagerTier tier, RectNode row, Label amount)
    {
        var cards = def.Tiers.GetValueOrDefault(tier)?.CardsAmount;
        row.SetActive(cards is not null);
        row.GetInChildren<Image>()!.Sprite = LoadSprite(Defs.Managers.Tiers[tier].CardsIcon);
        amount.Text = $"X{cards?.Min}-{cards?.Max}";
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
