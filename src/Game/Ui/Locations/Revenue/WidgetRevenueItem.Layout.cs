/*
 * Builds the node tree of one item tile and fills, through out parameters, the fields that the
 * rest of the class switches on and off. The whole tile is one tappable area holding two
 * alternative blocks, active and inactive, with a selection frame and corner icons beside them. A
 * node that is added here but not handed to a field can't be toggled later.
 */
namespace Game.Ui.Locations.Revenue;

public sealed partial class WidgetRevenueItem
{
    /// <summary>
    /// WidgetRevenueItems uses this as its grid cell too. Five tiles and four gaps fill
    /// RoomKit.InnerWidth exactly: 5 * 276 + 4 * 24 = 1476, so a wider tile needs fewer columns or
    /// a smaller gap.
    /// </summary>
    public static readonly Vector2 Size = new(276, 190);

    /// <summary>
    /// The buy and upgrade icons share the top right corner, which works because UpdateIcons never
    /// shows both.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetRevenueItem>(
            out _,
            v =>
                Kit.Box(
                    Size.X,
                    Size.Y,
                    Kit.Tappable(
                        out v._button,
                        Size.X,
                        Size.Y,
                        Kit.Picture(
                                "Panel_Card",
                                Kit.Icon(out v._imageActiveIcon, 140).At(-14, 6),
                                Kit.Box(
                                        76,
                                        76,
                                        Kit.Icon("Circle", 76).Tint(Palette.Navy),
                                        Kit.Figure(out v._labelLevel, 48).At(0, 2),
                                        Kit.Icon("Circle_Outlined", 84)
                                            .With(Kit.Icon("Icon_Check", 56))
                                            .As(out v._goTickIcon)
                                    )
                                    .Pin(Anchor.BottomRight, -12, 20)
                            )
                            .Fill()
                            .As(out v._goActiveBlock),
                        Kit.Picture(
                                "Panel_Well",
                                Kit.Icon(out v._imageInactiveIcon, 130).Tint(Color.White.WithAlpha(0.6f)),
                                Kit.Icon("Icon_Lock", 90).As(out v._goLockIcon)
                            )
                            .Fill()
                            .As(out v._goInactiveBlock),
                        Kit.Picture("Panel_Frame").Fill(-6).Tint(Palette.Orange).As(out v._goBorder),
                        Kit.Icon("Icon_PrestigeCurrency", 54).Pin(Anchor.TopLeft, 14, -14).As(out v._goPrestigeIcon),
                        Kit.Icon("Icon_ManagerLevelUpArrow", 68)
                            .Pin(Anchor.TopRight, -14, -14)
                            .As(out v._goUpgradeIcon),
                        Kit.Icon("CurrencyAddButton", 68).Pin(Anchor.TopRight, -14, -14).As(out v._goBuyIcon)
                    )
                )
        );
}
