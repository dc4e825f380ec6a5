/*
 * Lays out the prestige popup: a title bar, a large icon, a heading, two tips and a confirm
 * button. The out arguments fill the two button fields that BuildView wires.
 */
namespace Game.Ui.Foundation.Information;

public sealed partial class DialogSchoolRating
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSchoolRating>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Dialog_SchoolRating_Header", out v._widgetCloseButton),
                    Kit.Showpiece("Icon_PrestigeCurrency"),
                    Kit.Heading("Dialog_SchoolRating_Body", 54),
                    Tip("Icon_ManagerLevelUpArrow", "Dialog_SchoolRating_Earn"),
                    Tip("NextLevelButtonIcon", "Dialog_SchoolRating_Unlock"),
                    Kit.TextButton(out v._widgetOKButton, ButtonStyle.Green, "Dialog_SchoolRating_Ok")
                ),
            ]
        );

    /// <summary>
    /// Builds one tip as an icon followed by left-aligned text on a card, so both tips keep the
    /// same shape.
    /// </summary>
    private static RectNode Tip(string icon, string key) =>
        Kit.Card(Kit.Row(36, Kit.Icon(icon, 150), Kit.Body(key).Align(Anchor.Left)).Wide());
}
