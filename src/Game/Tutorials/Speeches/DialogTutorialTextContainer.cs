/*
 * Places a text widget by a given rect and can listen for taps. BuildView sets the input state,
 * then creates the text; SetInput may change the input later.
 */
using Game.Tutorials.Overlays;

namespace Game.Tutorials.Speeches;

/// <summary>Holds one short text over an element of the screen.</summary>
public sealed class DialogTutorialTextContainer : DialogTutorialOverlay
{
    private Action? _onClick;
    private Action? _onClose;

    public WidgetTutorialText CurrentTutorialText { get; private set; } = null!;

    public void BuildView(RectNode textPosition, string text, bool isInteractable, Action? onClick, Action? onClose)
    {
        _onClose = onClose;
        SetInput(isInteractable, onClick);
        // Reads the field at each click, so SetInput can swap the callback without listening
        // again.
        ListenToClicks(_ => _onClick?.Invoke());
        CurrentTutorialText = _viewBuilder.CreateTutorialText(this, Node, textPosition, text);
        // First among its siblings, so the text lies beneath the input receiver.
        CurrentTutorialText.Node.SetAsFirstSibling();
    }

    public void SetInput(bool isInteractable, Action? onClick)
    {
        _onClick = onClick;
        // With the receiver off, the stored callback gets no clicks.
        _inputReceiver.Node.SetActive(isInteractable);
    }

    [Asset]
    private static RectNode Layout() => WireOverlay<DialogTutorialTextContainer>();
}
