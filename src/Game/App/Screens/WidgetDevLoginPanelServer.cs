/*
 * Shows one server as a button captioned with its name and address, next to a status label for
 * that address. Layout nests the layouts of both inner widgets, and BuildView passes each its
 * data.
 */
namespace Game.App.Screens;

public sealed class WidgetDevLoginPanelServer : Widget
{
    private WidgetDevLoginPanelButton _widgetButton = null!;
    private WidgetDevLoginServerStatus _widgetServerStatus = null!;

    public void BuildView(GameServer server, Action onClick)
    {
        _viewBuilder.AddInnerView(this, _widgetButton, $"{server.Name}: {server.Url}", onClick);
        _viewBuilder.AddInnerView(this, _widgetServerStatus, server.Url);
    }

    [Asset]
    internal static RectNode Layout(out WidgetDevLoginPanelServer view) =>
        Wire(
            out view,
            v =>
                Kit.Row(
                    20,
                    WidgetDevLoginPanelButton.Layout(out v._widgetButton),
                    WidgetDevLoginServerStatus.Layout(out v._widgetServerStatus)
                )
        );
}
