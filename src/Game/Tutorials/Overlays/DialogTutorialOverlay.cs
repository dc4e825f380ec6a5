/*
 * Gives derived overlays a full-screen touch layer with one InputReceiver each. A derived class
 * returns WireOverlay from its Layout and, if it reacts to input, sets its handlers in BuildView,
 * through ListenToClicks or on the receiver itself.
 */
using Game.Ui.Foundation.Pointers;

namespace Game.Tutorials.Overlays;

/// <summary>A silent full-screen dialog that takes every touch.</summary>
public abstract class DialogTutorialOverlay : DialogBase
{
    protected readonly InputReceiver _inputReceiver = new();

    protected override void CustomAwake() => Mute = true;

    protected static RectNode WireOverlay<T>()
        where T : DialogTutorialOverlay, new() => WireScreen<T>(v => [v.TouchArea()]);

    protected RectNode TouchArea() => Kit.Layer().Named("TouchArea").With(new HitArea()).With(_inputReceiver);

    protected void ListenToClicks(Action<PointerEventData> onClick) =>
        _inputReceiver.SetData(_processAggregator, onPointerClick: onClick);
}
