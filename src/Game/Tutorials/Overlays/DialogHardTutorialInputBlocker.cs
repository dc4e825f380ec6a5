/*
 * Covers the screen with a touch area and attaches no handlers to it.
 */
namespace Game.Tutorials.Overlays;

public sealed class DialogHardTutorialInputBlocker : DialogTutorialOverlay
{
    [Asset]
    private static RectNode Layout() => WireOverlay<DialogHardTutorialInputBlocker>();
}
