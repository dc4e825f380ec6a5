/*
 * Opens the settings dialog and the debug inspector and builds the audio settings widget, new or
 * existing, all through parameterless BuildView calls.
 */
using Game.Ui.Foundation.Settings;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogGameSettings ShowGameSettings() => Show<DialogGameSettings>(v => v.BuildView());

    /// <summary>
    /// Uses the Tutorial presentation, as the input locker and long-tap blocker do, instead of
    /// leaving the choice to Show.
    /// </summary>
    public DialogDebugInspector ShowDebugInspector() =>
        Show<DialogDebugInspector>(v => v.BuildView(), Presentation.Tutorial);

    public WidgetAudioSettings CreateAudioSettings(Widget parent, Node pivot) =>
        Create<WidgetAudioSettings>(parent, pivot, v => v.BuildView());

    public WidgetAudioSettings AddInnerView(Widget parent, WidgetAudioSettings widget) =>
        Bind(parent, widget, v => v.BuildView());
}
