/*
 * Connects the popup's pointer events to its position and its button to the scene's graphics tool.
 * BuildView looks the tool up once per opening and puts the popup back at its origin.
 */
using Game.App.Rendering;
using Game.Ui.Foundation.Pointers;

namespace Game.Ui.Foundation.Settings;

/// <summary>A panel for testers, which can be dragged aside and applies the scene's graphics settings anew.</summary>
public sealed partial class DialogDebugInspector : DialogBase
{
    private InputReceiver _inputReceiver = null!;
    private WidgetButton _widgetButtonClose = null!;
    private WidgetButton _widgetButtonApply = null!;
    private GraphicsToolGame? _graphicsTool;
    /// <summary>
    /// From the popup's position to the pressed point, in the parent's space. Popup at (100, 50),
    /// pressed at (130, 70): offset (30, 20); dragging to (200, 70) puts it at (170, 50).
    /// </summary>
    private Vector2 _offset;

    public void BuildView()
    {
        _graphicsTool = Stage.Find<GraphicsToolGame>();
        _container.AnchoredPosition = Vector2.Zero;
        _inputReceiver.SetData(
            _processAggregator,
            onPointerDown: pointer => _offset = PointOf(pointer) - _container.AnchoredPosition,
            onPointerDrag: pointer => _container.AnchoredPosition = PointOf(pointer) - _offset
        );
        AddCloseButton(_widgetButtonClose);
        // Does nothing if the scene had no tool when the dialog was built.
        AddButton(_widgetButtonApply, () => _graphicsTool?.ApplyAll(), ButtonStyle.Green);
    }

    /// <summary>
    /// Measured in the parent's space, which stays still while the popup moves; the popup's own
    /// space would shift under the pointer.
    /// </summary>
    private Vector2 PointOf(PointerEventData pointer) => ((RectNode)_container.Parent!).ScreenToLocal(pointer.Position);
}
