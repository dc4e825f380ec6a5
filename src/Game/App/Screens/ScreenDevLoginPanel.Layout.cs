/*
 * Lays out the developer entrance from top to bottom: servers, test identity, launch switches and
 * the two action buttons. Controls that the screen needs later go out into its fields, while fixed
 * captions are discarded.
 */
namespace Game.App.Screens;

public sealed partial class ScreenDevLoginPanel
{
    /// <summary>
    /// The two server pivots start empty. BuildView fills _pivotServers with an entry for each
    /// known server, and HandleServerUrlChanged puts the status of the current address into
    /// _pivotServerStatus. The test id field and its Generate button share a row, and both are
    /// hidden while the test id is switched off.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        WireScreen<ScreenDevLoginPanel>(v =>
                [
                    TitlePicture.Layout(),
                    Kit.Sheet(
                        out _,
                        Kit.TitleBar(Kit.Title(out _).Reads("Developer entrance")),
                        Kit.Well(
                            Kit.Column(16).Wide().As(out v._pivotServers),
                            Kit.Field(out v._inputServerUrl),
                            Kit.Box(600, 60).As(out v._pivotServerStatus)
                        ),
                        Kit.Card(
                            Switch(out v._toggleTestId, "Use a test id"),
                            Kit.Row(
                                    20,
                                    Kit.Field(out v._inputTestId),
                                    Kit.Button(out v._buttonGenerateTestId, ButtonStyle.Blue, 400, Words("Generate"))
                                        .Height(140)
                                )
                                .Wide(),
                            Kit.Caption(out v._labelDeviceId, 42)
                        ),
                        Kit.Card(
                            Switch(out v._toggleSkipTutorial, "Skip the tutorial"),
                            Switch(out v._toggleIgnoreSocialNetworks, "Ignore social networks")
                        ),
                        Kit.Row(
                            40,
                            Kit.Button(out v._buttonClearPreferences, ButtonStyle.Red, 680, Words("Clear preferences")),
                            Kit.Button(out v._buttonStartGame, ButtonStyle.Green, 680, Words("Start the game"))
                        )
                    ),
                ]
            )
            .With(UiViewSettings.Unpooled());

    /// <summary>
    /// The heading goes inside the toggle, so the text belongs to the control; its label is
    /// discarded because the text stays fixed.
    /// </summary>
    private static RectNode Switch(out Toggle toggle, string text) =>
        Kit.Toggle(out toggle, Kit.Heading(out _, 52).Reads(text)).Align(Anchor.Left).Wide();

    /// <summary>
    /// A caption for the plain buttons, which take a node as their content.
    /// </summary>
    private static RectNode Words(string text) => Kit.Figure(out _, 54).Reads(text);
}
