/*
 * Builds the node tree of the login screen, a title picture and a sheet of texts and buttons, and
 * fills the view fields that BuildView relies on.
 */
namespace Game.App.Screens;

public sealed partial class ScreenLoginPanel
{
    /// <summary>
    /// The row for social networks starts empty, since BuildView creates the Facebook button inside
    /// it at run time.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        WireScreen<ScreenLoginPanel>(v =>
                [
                    TitlePicture.Layout(),
                    Kit.Sheet(
                        out _,
                        null,
                        Kit.Heading("Login_Title", 68),
                        Kit.Body("Login_Text", 48),
                        Kit.Row(
                            40,
                            Kit.Row(20).As(out v._containerSocialNetworks),
                            Kit.TextButton(out v._buttonStart, ButtonStyle.Gray, "Login_Start", 640)
                        )
                    ),
                ]
            )
            .With(UiViewSettings.Unpooled());
}
