/*
 * Lays out the card of an obtained learning location in four lines: heading with level, income
 * with success rate, learning rate with queue, and manager. The out arguments fill the private
 * fields that BuildView later writes to. Heading is called on the instance because it also fills
 * the icon and name fields of the base class.
 */
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Statistics;

public sealed partial class WidgetLearningLocationStats
{
    /// <summary>
    /// Parts that BuildView switches on and off are caught with As: the label for the top level,
    /// the check mark, and the whole manager line, which is hidden as one piece for locations
    /// without a manager slot.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetLearningLocationStats>(
            out _,
            v =>
                Kit.Card(
                    Kit.Column(
                            4,
                            v.Heading(
                                Kit.Pill(
                                        Kit.Figure(out v._labelLevelNumber, 46),
                                        Kit.Figure("Location_Max", 42).Tint(Palette.Gold).As(out v._goLabelMax)
                                    )
                                    .Tint(Palette.Navy)
                            ),
                            Kit.Row(
                                    12,
                                    Line(out v._labelMaxIncome),
                                    Kit.Icon("Icon_ManagerLike", 60),
                                    Kit.Heading(out v._labelSuccessRate, 48)
                                )
                                .Wide(),
                            Kit.Row(
                                    12,
                                    Line(out v._labelLearningRate),
                                    WidgetQueueBlock.Layout(out v._widgetQueueBlock)
                                )
                                .Wide(),
                            Kit.Row(
                                    12,
                                    Line(out v._labelManager),
                                    Kit.Icon("Icon_Check", 56).As(out v._goManagerCheckmark)
                                )
                                .Wide()
                                .As(out v._goManager)
                        )
                        .Wide()
                )
        );
}
