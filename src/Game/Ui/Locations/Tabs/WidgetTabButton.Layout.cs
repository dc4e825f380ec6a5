/*
 * Builds a tab button from two faces, blue with a figure and cream with a heading, inside one
 * pressable area, and assigns the fields that Show toggles later.
 */
namespace Game.Ui.Locations.Tabs;

public sealed partial class WidgetTabButton
{
    private const float Height = 150;

    /// <summary>The buttons of a row share its width.</summary>
    internal static RectNode Layout(out WidgetTabButton view, string icon, string key) =>
        Wire(
            out view,
            v =>
            {
                v._goSelected = Kit.ButtonFace(out _, "Btn_Blue", Kit.Icon(icon, 84), Kit.Figure(key, 48));
                v._goUnselected = Kit.ButtonFace(out _, "Btn_Cream", Kit.Icon(icon, 84), Kit.Heading(key, 48));
                // The selected face starts hidden, so the button looks unselected until Select is
                // called.
                return Kit.Pressable(out v._button, 0, Height, v._goUnselected, v._goSelected.Hidden()).Wide();
            }
        );

    [Asset]
    private static RectNode Layout() => Layout(out _, "Icon_Info", "Common_Ok");
}
