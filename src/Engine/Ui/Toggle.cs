/*
 * Each click flips IsOn, whose setter shows or hides the checkmark before raising ValueChanged.
 */
namespace Engine.Ui;

public sealed class Toggle : Control, IPointerClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Checkmark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Checkmark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    /// <summary>
    /// The setter skips an unchanged value, so a toggle that starts off needs this to hide its
    /// mark.
    /// </summary>
    protected override void OnCreate() => Checkmark?.SetActive(IsOn);
}
