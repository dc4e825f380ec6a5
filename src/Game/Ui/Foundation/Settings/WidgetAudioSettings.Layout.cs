/*
 * Lays out the full-width column into which BuildView puts the sliders.
 */
namespace Game.Ui.Foundation.Settings;

public sealed partial class WidgetAudioSettings
{
    [Asset]
    private static RectNode Layout() => Wire<WidgetAudioSettings>(out _, v => v._container = Kit.Column(30).Wide());
}
