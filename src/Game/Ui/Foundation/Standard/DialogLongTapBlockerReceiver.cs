/*
 * Stretches an invisible hit area over the screen and passes its long presses to the caller's
 * action, which may be null.
 */
using Game.Ui.Foundation.Pointers;

namespace Game.Ui.Foundation.Standard;

/// <summary>Covers the screen unseen and reports a long press.</summary>
public sealed class DialogLongTapBlockerReceiver : DialogBase
{
    /// <summary>
    /// Created with the dialog, because Layout attaches this same instance to the hit area and
    /// BuildView sets its handler.
    /// </summary>
    private readonly InputReceiver _inputReceiver = new();

    public void BuildView(Action? onLongTap)
    {
        Mute = true;
        _inputReceiver.SetData(_processAggregator, onPointerLongTap: _ => onLongTap?.Invoke());
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogLongTapBlockerReceiver>(v =>
            [new RectNode().Stretch().With(new HitArea()).With(v._inputReceiver)]
        );
}
