/*
 * Builds the settings popup: a title bar, a well for audio, a language row, two document links and
 * a caption for the version. The audio well is empty here and the caption has no text; BuildView
 * fills both once the tree exists.
 */
namespace Game.Ui.Foundation.Settings;

public sealed partial class DialogGameSettings
{
    /// <summary>
    /// The out arguments assign the fields that BuildView uses. A control dropped from this tree
    /// leaves its field null, and the compiler stays quiet because the fields are declared with
    /// null!.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogGameSettings>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Dialog_Settings_Header", out v._widgetCloseButton),
                    Kit.Well().As(out v._containerAudio),
                    Kit.Well(
                        Kit.Row(
                                24,
                                Kit.Icon("Icon_Mission", 120),
                                Kit.Heading("Dialog_Settings_Language"),
                                Kit.Spring(),
                                Kit.TextButton(
                                        out v._widgetEnglishButton,
                                        ButtonStyle.GrayWide,
                                        "Dialog_Settings_LanguageName"
                                    )
                                    .Named("LanguageButton")
                            )
                            .Wide()
                    ),
                    Kit.Row(
                        20,
                        Kit.Link(out v._widgetButtonPrivacy, "Dialog_Settings_Privacy").Named("Privacy"),
                        Kit.Link(out v._widgetButtonTermsOfUse, "Dialog_Settings_Terms").Named("Terms")
                    ),
                    Kit.Caption(out v._labelVersion, 42)
                ),
            ]
        );
}
