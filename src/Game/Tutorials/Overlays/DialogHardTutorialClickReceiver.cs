/*
 * Covers the screen and calls onClick for a click at any position.
 */
namespace Game.Tutorials.Overlays;

public sealed class DialogHardTutorialClickReceiver : DialogTutorialOverlay
{
    public void BuildView(Action onClick) => ListenToClicks(_ => onClick());

    [Asset]
    private static RectNode Layout() => WireOverlay<DialogHardTutorialClickReceiver>();
}
