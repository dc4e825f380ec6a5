/*
 * Typed characters go through Type into Text, whose setter redraws the label and raises
 * ValueChanged. EventSystem.Focused alone decides which field has focus; the caret is only added
 * to the label and is never part of Text.
 */
namespace Engine.Ui;

/// <summary>One line of editable text. A press focuses it; a press elsewhere, or Enter, lets go.</summary>
public sealed class TextField : Control
{
    private const string Caret = "|";

    private bool _showsCaret;

    public event Action<string>? ValueChanged;

    public event Action? Submitted;

    public Label? Label { get; set; }
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowText();
            ValueChanged?.Invoke(value);
        }
    } = "";

    public override void OnPointerDown(PointerEventData eventData) => Focus();

    public void Focus()
    {
        if (IsInteractable)
            EventSystem.Focused = this;
    }

    internal void Type(char character)
    {
        if (character == '\n')
        {
            // Focus is released before the event, so a Submitted handler can focus this or another
            // field and have it last.
            EventSystem.Focused = null;
            Submitted?.Invoke();
        }
        else if (character == '\b')
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (!char.IsControl(character) && Text.Length < MaxLength)
            Text += character;
    }

    protected override void OnCreate() => ShowText();

    protected override void OnUpdate()
    {
        // Focus can change from outside, so each frame compares it with the caret last drawn.
        if (_showsCaret != (EventSystem.Focused == this))
            ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Checked first, so that disabling this field does not take focus from another one.
        if (EventSystem.Focused == this)
            EventSystem.Focused = null;
    }

    private void ShowText()
    {
        _showsCaret = EventSystem.Focused == this;
        Label?.Text = _showsCaret ? Text + Caret : Text;
    }
}
