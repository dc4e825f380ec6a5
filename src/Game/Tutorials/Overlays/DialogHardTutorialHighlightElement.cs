/*
 * Calls onClick for a click on the target or off it. The target only tells the optional hand where
 * to point, and the click is not passed on to it.
 */
namespace Game.Tutorials.Overlays;

/// <summary>Shows an element off, and reports a tap anywhere.</summary>
public sealed class DialogHardTutorialHighlightElement : DialogTutorialOverlay
{
    public void BuildView(RectNode target, bool showHand, Action onClick)
    {
        ListenToClicks(_ => onClick());
        if (showHand)
            _viewBuilder.CreateHardTutorialPointer(this, Node, target, true, 0);
    }

    [Asset]
    private static RectNode Layout() => WireOverlay<DialogHardTutorialHighlightElement>();
}
