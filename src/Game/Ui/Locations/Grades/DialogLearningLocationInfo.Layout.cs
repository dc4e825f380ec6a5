/*
 * Builds the popup that describes a learning room: four fact cards on top and a table of grades
 * below. The table's captions go through the same Columns helper as the grade rows, which keeps
 * headings and values aligned. The column under the captions starts empty, and BuildView in the
 * other half of the class fills it with one row per grade. The labels handed out here are the
 * fields that BuildView writes to.
 */
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Grades;

public sealed partial class DialogLearningLocationInfo
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogLearningLocationInfo>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar(Kit.Title(out v._labelHeader).Width(1020), Kit.CloseButton(out v._widgetCloseButton)),
                    Kit.Grid(
                        2,
                        new Vector2(638, 190),
                        20,
                        Fact("Icon_SoftCurrency", "LearnIncome", out v._labelTuitionFee),
                        Fact("Icon_PrestigeCurrency", "LocationInfo_Prestige", out v._labelPrestige),
                        Fact("Icon_Cross", "LocationInfo_Failure", out v._labelLearningFailure),
                        Fact("Icon_Check", "LocationInfo_SuccessBonus", out v._labelExamSuccess)
                    ),
                    Kit.Well(
                        WidgetLearningLocationGradeInfo.Columns(
                            Kit.Caption("LocationInfo_Grade", 42),
                            Kit.Caption("LocationInfo_Fee", 42),
                            Kit.Caption("LocationInfo_Prestige", 42),
                            Kit.Caption("LocationInfo_Failure", 42),
                            Kit.Caption("LocationInfo_Bonus", 42)
                        ),
                        Kit.Column(24).As(out v._containerGrades)
                    )
                ),
            ]
        );

    /// <summary>
    /// Builds one card with an icon, a caption from the localization key and a large value. The
    /// value label goes out to the caller because its text is only known once BuildView has a
    /// controller.
    /// </summary>
    private static RectNode Fact(string icon, string key, out Label value) =>
        Kit.Picture(
            "Panel_Card",
            Kit.Row(
                    24,
                    Kit.Icon(icon, 110),
                    Kit.Column(0, Kit.Caption(key, 44).Within(440), Kit.Heading(out value, 62).Within(440))
                )
                .At(0, 4)
        );
}
