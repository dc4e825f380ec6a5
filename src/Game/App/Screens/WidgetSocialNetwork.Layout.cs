/*
 * Lays out a sign-in button with an icon and a check mark in its corner. The mark is a sibling of
 * the button inside the box, so SetConnected can switch it without touching the button.
 */
namespace Game.App.Screens;

public sealed partial class WidgetSocialNetwork
{
    [Asset]
    internal static RectNode Layout(out WidgetSocialNetwork view) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                    640,
                    Kit.ButtonHeight,
                    Kit.Button(
                        out v._pivotButton,
                        ButtonStyle.Blue,
                        640,
                        Kit.Icon(out v._imageIcon, 100),
                        Kit.Figure("Login_SignIn")
                    ),
                    Kit.Icon("Icon_Check", 90).Pin(Anchor.TopRight, 16, 24).As(out v._goConnected)
                )
        );
}
