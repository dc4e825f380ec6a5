using Game.Ui.Foundation.Settings;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogGameSettings ShowGameSettings() => Show<DialogGameSettings>(view => view.BuildView());

    public DialogDebugInspector ShowDebugInspector() =>
        Show<DialogDebugInspector>(view => view.BuildView(), Presentation.Tutorial);

    public WidgetAudioSettings CreateAudioSettings(Widget parent, Node pivot) =>
        Create<WidgetAudioSettings>(parent, pivot, view => view.BuildView());

    public WidgetAudioSettings AddInnerView(Widget parent, WidgetAudioSettings widget) =>
        Bind(parent, widget, view => view.BuildView());
}
