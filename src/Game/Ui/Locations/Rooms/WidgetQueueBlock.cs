/*
 * Keeps a pill with a queue's length in step with its controller. BuildView stores the controller
 * and registers a check for each frame; the check compares the length with the one last drawn and
 * rebuilds the texts, face and colour when they differ. Layout with an out parameter lets other
 * widgets embed the pill and keep a reference to it, which they must then build with a queue.
 */
using Game.Simulation.Processing;

namespace Game.Ui.Locations.Rooms;

/// <summary>The length of a queue, with a face that turns angry when it is full.</summary>
public sealed class WidgetQueueBlock : Widget
{
    private readonly Color _queueFullColor = Color.Hex(0xFFD0CC);
    private readonly Color _queueFreeColor = Color.Hex(0xD6F3D9);

    private Image _imageQueueInfo = null!;
    private Label _labelQueueInfo = null!;
    private Label _labelQueueLength = null!;
    private QueueController _queueController = null!;
    /// <summary>
    /// Null means that nothing is drawn yet. It differs from any number, so the first check draws
    /// even an empty queue of length 0.
    /// </summary>
    private int? _shownLength;

    public static RectNode Layout(out WidgetQueueBlock view) =>
        Wire(
            out view,
            v =>
                Kit.Row(
                        14,
                        Kit.Caption(out v._labelQueueInfo, 42).Tint(Palette.Ink),
                        Kit.Heading(out v._labelQueueLength, 48)
                    )
                    .Pad(new Padding(24, 6))
                    .On("Pill", out v._imageQueueInfo)
        );

    public void BuildView(QueueController queueController)
    {
        _queueController = queueController;
        _shownLength = null;
        EveryFrame(UpdateQueue);
    }

    [Asset]
    private static RectNode Layout() => Layout(out _);

    private void UpdateQueue()
    {
        if (_shownLength != _queueController.CurrentLength)
            UpdateQueueView();
    }

    private void UpdateQueueView()
    {
        // Remembered before drawing, so that the next frames skip the work until the length
        // changes again.
        _shownLength = _queueController.CurrentLength;

        var isFree = _queueController.HasFreeSpace;
        var face = isFree ? "Icon_SmileHappy" : "Icon_SmileAngry";
        _imageQueueInfo.Color = isFree ? _queueFreeColor : _queueFullColor;
        _labelQueueInfo.Text =
            $"<voffset=-0.1em><size=130%><sprite name={face}></size></voffset>  {_localization.GetLabel("Location_PeopleInLine")}";
        _labelQueueLength.Text = $"{_shownLength}";
    }
}
