namespace Engine.Ui;

/// <summary>Fades or disables everything on and beneath its node.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
