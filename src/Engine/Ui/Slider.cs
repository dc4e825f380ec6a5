/*
 * A press or drag turns the pointer's place along the track into Value, whose setter clamps it,
 * moves the fill and handle by their anchors, and then raises ValueChanged if it differs.
 */
namespace Engine.Ui;

/// <summary>A value from 0 to 1, left to right. The fill and the handle move within their parents.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? ValueChanged;

    public RectNode? Fill { get; set; }
    public RectNode? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        // On a track from x -100 to 100, a pointer at 50 gives 0.75.
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        if (IsInteractable)
            Value = Maths.InverseLerp(track.Rect.X, track.Rect.XMax, track.ScreenToLocal(eventData.Position).X);
    }

    /// <summary>
    /// Needed even for 0, since the setter returns early when the value is unchanged.
    /// </summary>
    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        // Both anchors move together, so the handle keeps its width.
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
