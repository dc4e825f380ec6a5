/*
 * Builds a candidate's row: the card on the left, and the modifiers with three buttons on the
 * right. The assign, reassign and mission buttons share one column because the view's
 * UpdateButtons shows just one of them, depending on whether the manager is free, placed or on a
 * mission. The view is discarded here, as its fields are already filled through the out arguments.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetManagerBlock
{
    /// <summary>
    /// The names given to the buttons identify their nodes, while the view reaches them through its
    /// fields. Renaming a node leaves those fields intact, but code that looks nodes up by name
    /// would notice.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetManagerBlock>(
            out _,
            v =>
                Kit.Card(
                    Kit.Row(
                            50,
                            WidgetManagerCard.Layout(out v._widgetCard),
                            Kit.Column(
                                    24,
                                    WidgetManagerModifiersBlock.Layout(out v._widgetModifiersBlock, onColor: false),
                                    Kit.TextButton(
                                            out v._widgetAssignButton,
                                            ButtonStyle.Green,
                                            "LocationManager_Assign"
                                        )
                                        .Named("AssignButton"),
                                    Kit.TextButton(
                                            out v._widgetReassignButton,
                                            ButtonStyle.Blue,
                                            "LocationManager_Reassign"
                                        )
                                        .Named("ReassignButton"),
                                    Kit.TextButton(
                                            out v._widgetMissionInfoButton,
                                            ButtonStyle.Orange,
                                            "LocationManager_OnMission"
                                        )
                                        .Named("MissionInfoButton")
                                )
                                .Align(Anchor.Right)
                                .Wide()
                        )
                        .Wide()
                )
        );
}
