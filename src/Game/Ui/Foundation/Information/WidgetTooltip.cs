/*
 * Shows the tooltip's texts and relays the touch that closes it. The receiver catches the pointer,
 * and its down and up each go through PassThrough, which raycasts beneath the receiver and offers
 * the hits in turn until one accepts. After the up, the close callback given to BuildView runs.
 */
using Game.Ui.Foundation.Pointers;

namespace Game.Ui.Foundation.Information;

/// <summary>A card that closes on the next touch, and lets that touch through to whatever lies beneath.</summary>
public sealed partial class WidgetTooltip : Widget
{
    private readonly List<Node> _uiRaycastResults = [];

    private InputReceiver _inputReceiver = null!;
    private Label _labelHeader = null!;
    private Label _labelType = null!;
    private Label _labelDescription = null!;
    private Label _labelFiction = null!;
    private Action<WidgetTooltip>? _onClose;

    public RectNode TailTop { get; } = new();
    public RectNode TailBottom { get; } = new();
    public RectNode TailLeft { get; } = new();

    public void BuildView(Action<WidgetTooltip> onClose, WidgetTooltipData data)
    {
        _onClose = onClose;
        _inputReceiver.SetActive(true);
        _inputReceiver.SetData(_processAggregator, HandlePointerDown, HandlePointerUp);
        _labelHeader.Text = data.TextHeader;
        _labelType.Text = data.TextType;
        _labelType.Color = data.Color;
        _labelDescription.Text = data.TextDescription;
        _labelFiction.Text = data.TextFiction;
    }

    protected override void CustomUninit()
    {
        // Cleared so that a pointer-up arriving late cannot ask for a second close.
        _onClose = null;
        base.CustomUninit();
    }

    private void HandlePointerDown(PointerEventData eventData) =>
        PassThrough(eventData, hit => PointerEvent.Down.Bubble(hit, eventData) is not null);

    /// <summary>
    /// A click is offered only to a hit whose up was handled. The search ends when both are
    /// handled; otherwise the next hit is offered the up too.
    /// </summary>
    private void HandlePointerUp(PointerEventData eventData)
    {
        PassThrough(
            eventData,
            hit =>
                PointerEvent.Up.Bubble(hit, eventData) is not null
                && PointerEvent.Click.Bubble(hit, eventData) is not null
        );
        // Comes last, because the callback may tear down the receiver that PassThrough still
        // switches back on.
        _onClose?.Invoke(this);
    }

    private void PassThrough(PointerEventData eventData, Func<Node, bool> offer)
    {
        // Switched off for the raycast, or the catcher itself would be among the hits and cover
        // what lies beneath.
        _inputReceiver.SetActive(false);
        EventSystem.RaycastAll(eventData.Position, _uiRaycastResults);
        foreach (var hit in _uiRaycastResults)
            if (offer(hit))
                break;
        _inputReceiver.SetActive(true);
    }
}
