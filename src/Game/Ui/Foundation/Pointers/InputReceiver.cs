/*
 * Forwards pointer events to optional callbacks and adds a long tap, which a coroutine detects by
 * polling. SetData must run first, as it stores the callbacks and registers that coroutine with
 * the caller's ProcessAggregator. OnPointerDown arms the watch through _canInvokeLongTap, and
 * either OnPointerUp or the long tap itself disarms it.
 */
using Engine.Ui;

namespace Game.Ui.Foundation.Pointers;

/// <summary>Hands the pointer events of its node to callbacks, and detects a long tap.</summary>
public sealed class InputReceiver
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        IPointerClickHandler
{
    public const float LongTapDurationS = 1;

    private Action<PointerEventData>? _onPointerDown;
    private Action<PointerEventData>? _onPointerUp;
    private Action<PointerEventData>? _onPointerDrag;
    private Action<PointerEventData>? _onPointerClick;
    private Action<PointerEventData>? _onPointerLongTap;
    /// <summary>
    /// Kept because the long tap has no event of its own; its callback receives that of the press.
    /// </summary>
    private PointerEventData? _lastPointerDownEventData;
    private double _lastTimePointerDown;
    private bool _canInvokeLongTap;

    public void SetData(
        ProcessAggregator processAggregator,
        Action<PointerEventData>? onPointerDown = null,
        Action<PointerEventData>? onPointerUp = null,
        Action<PointerEventData>? onPointerDrag = null,
        Action<PointerEventData>? onPointerClick = null,
        Action<PointerEventData>? onPointerLongTap = null
    )
    {
        _onPointerDown = onPointerDown;
        _onPointerUp = onPointerUp;
        _onPointerDrag = onPointerDrag;
        _onPointerClick = onPointerClick;
        _onPointerLongTap = onPointerLongTap;
        // A press begun under earlier callbacks must not end as a long tap for the new ones.
        _canInvokeLongTap = false;
        processAggregator.RegisterCoroutine(WatchForLongTap());
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        _onPointerDown?.Invoke(eventData);
        _lastPointerDownEventData = eventData;
        _lastTimePointerDown = Time.UnscaledNow;
        // Armed last, once the event and time of this press are stored, so the watcher can rely on
        // both.
        _canInvokeLongTap = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _onPointerUp?.Invoke(eventData);
        _canInvokeLongTap = false;
    }

    public void OnDrag(PointerEventData eventData) => _onPointerDrag?.Invoke(eventData);

    public void OnPointerClick(PointerEventData eventData) => _onPointerClick?.Invoke(eventData);

    private IEnumerator WatchForLongTap()
    {
        while (true)
        {
            // Unscaled time keeps the one-second wait independent of the game's time scale. The
            // release is not needed: the tap fires while the pointer is still down.
            if (_canInvokeLongTap && Time.UnscaledNow - _lastTimePointerDown > LongTapDurationS)
            {
                // Disarmed before the callback, so one press gives at most one long tap.
                _canInvokeLongTap = false;
                _onPointerLongTap?.Invoke(_lastPointerDownEventData!);
            }
            yield return null;
        }
    }
}
