/*
 * Lays out the card with a room's level, success rate, grade bar, fee and upgrade button, for
 * learning and exam rooms alike. Elements are pinned to the card's corners, so the width constants
 * have to leave room between the left and right groups. GradeBar builds the bar separately because
 * its parts are nested and the animation needs a reference to each. Several groups are kept as
 * nodes so that the other half of the class can show or hide them.
 */
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Learning;

public sealed partial class WidgetLearningLocationProgressBlock
{
    /// <summary>
    /// Public because the exam layout gives its icon frame the same height.
    /// </summary>
    public const float Height = 430;

    private const float Width = 1132;
    private const float Margin = 36;
    /// <summary>
    /// The bar ends at 36 + 720 = 756, and the texts for the next grade, at most 290 wide, start at
    /// 1132 - 36 - 290 = 806. Widening the bar by more than 50 would make them overlap.
    /// </summary>
    private const float BarWidth = 720;
    private const float ButtonWidth = 480;

    /// <summary>
    /// The maxed-out notice, the upgrade button and the prestige icon share one box at the bottom
    /// right, so the notice takes the button's place when no level is left.
    /// </summary>
    [Asset]
    [Asset(ResourceMap.WidgetExamLocationProgressBlock)]
    internal static RectNode Layout(out WidgetLearningLocationProgressBlock view) =>
        Wire(
            out view,
            v =>
                RoomKit.Card(
                    Width,
                    Height,
                    Kit.Row(
                            16,
                            Kit.Heading(out v._labelCurrentLevelValue, 72),
                            Kit.Tappable(out v._widgetInformationButton, 120, 120, Kit.Icon("Icon_Info", 84))
                                .Named("InformationButton")
                        )
                        .Height(120)
                        .Pin(Anchor.TopLeft, Margin, -8),
                    Kit.Row(
                            14,
                            Kit.Icon("Icon_Check", 60),
                            Kit.Caption("Location_SuccessRate"),
                            Kit.Heading(out v._labelSuccessRate, 54)
                        )
                        .Pin(Anchor.TopRight, -Margin, -34)
                        .As(out v._goSuccessRate),
                    v.GradeBar().Pin(Anchor.TopLeft, Margin, -134),
                    Kit.Column(
                            -12,
                            Kit.Heading(out v._labelNextGradeBonusValue, 46).Within(290).Tint(Palette.Leaf),
                            Kit.Caption(out v._labelNextGradeLevel, 42).Within(290)
                        )
                        .Pin(Anchor.TopRight, -Margin, -112)
                        .As(out v._goNextGrade),
                    Kit.Caption(out v._labelFee).Pin(Anchor.BottomLeft, Margin, 142),
                    Kit.Row(
                            18,
                            Kit.Heading(out v._labelCurrentIncomePerStudentValue, 66),
                            Kit.Heading(out v._labelNextLevelGain, 46).Tint(Palette.Leaf)
                        )
                        .Pin(Anchor.BottomLeft, Margin, 52),
                    Kit.Box(
                            ButtonWidth,
                            Kit.ButtonHeight,
                            RoomKit.MaxedOut(ButtonWidth).As(out v._goMaxLevel),
                            WidgetConcretePriceBuyButton.Layout(out v._widgetUpgradeButton, ButtonWidth),
                            Kit.Icon("Icon_PrestigeCurrency", 80)
                                .Pin(Anchor.TopRight, 18, 18)
                                .As(out v._goGainPrestigeIcon)
                        )
                        .Pin(Anchor.BottomRight, -28, 36)
                )
        );

    /// <summary>
    /// Builds from the inside out: sparks and knob form the marker, the marker sits in the fill
    /// area, and the fill area goes into the bar. The marker is pinned to the left edge, so its x
    /// offset is the distance from the start of the bar, which MarkerAt relies on.
    /// </summary>
    private RectNode GradeBar()
    {
        _containerUpgradeMove = Kit.Box(
                0,
                0,
                RoomKit.Sparks(out _upgradeMoveEffects, rate: 70, speed: 380),
                Kit.Icon("Knob", 68).As(out _goUpgradeStop)
            )
            .Pin(Anchor.Left);
        _containerFill = Kit.Layer(_containerUpgradeMove).Fill(6);
        return Kit.Bar(out _imageGradeSlider, Palette.Gold, 56, _containerFill).Width(BarWidth);
    }
}
