/*
 * Builds the node tree for a manager slot that nobody holds: an enlarged blank card with the
 * specialisation badge on the left, and a heading, a hint and the auto-assign button in a column
 * beside it. The out arguments fill the view's private fields while the tree is built, so the
 * view's BuildView can rely on them. The card is 1.2 times the normal size, 384 by 516, which fits
 * the block's height of 600.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetEmptyManagerBigBlock
{
    [Asset]
    internal static RectNode Layout(out WidgetEmptyManagerBigBlock view) =>
        Wire(
            out view,
            v =>
                Kit.Row(
                        44,
                        Kit.Picture(
                                "CardBackgroundGray",
                                Kit.Icon("RequiredManagerToLocation", 290),
                                ManagerKit.Requirement(out v._imageSpecialization, 130)
                            )
                            .Sized(WidgetManagerCard.Width * 1.2f, WidgetManagerCard.Height * 1.2f),
                        Kit.Column(
                                26,
                                Kit.Heading("LocationManager_Vacancy", 72),
                                Kit.Body("LocationManager_VacancyHint", 48),
                                Kit.TextButton(
                                        out v._widgetAutoAssignButton,
                                        ButtonStyle.Green,
                                        "LocationManager_AutoAssign",
                                        640
                                    )
                                    .Named("AutoAssignButton")
                            )
                            .Wide()
                    )
                    .Pad(new Padding(44, 0))
                    .On("Panel_Well")
                    .Height(WidgetManagerBigBlock.Height)
                    .Wide()
        );
}
