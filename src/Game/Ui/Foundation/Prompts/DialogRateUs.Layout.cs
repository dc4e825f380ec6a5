/*
 * Lays out the rating dialog: a title, five stars that are largest in the middle, the question,
 * decline and confirm side by side, and a postpone link. The stars are plain icons wired to no
 * field, so only the three controls below them take an answer.
 */
namespace Game.Ui.Foundation.Prompts;

public sealed partial class DialogRateUs
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogRateUs>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar(Kit.Title(out v._labelHeader)),
                    Kit.Row(10, new[] { 150, 190, 240, 190, 150 }.Select(size => Kit.Icon("Icon_Star", size))),
                    Kit.Body("Dialog_RateUs_Body", 56),
                    Kit.Gap(0),
                    Kit.Row(
                        40,
                        Kit.TextButton(out v._widgetDeclineButton, ButtonStyle.Red, "Dialog_RateUs_Decline"),
                        Kit.TextButton(out v._widgetConfirmButton, ButtonStyle.Green, "Dialog_RateUs_Confirm")
                    ),
                    Kit.Link(out v._buttonPostpone, "Dialog_RateUs_Postpone")
                ),
            ]
        );
}
