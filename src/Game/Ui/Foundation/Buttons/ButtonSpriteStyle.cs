namespace Game.Ui.Foundation.Buttons;

/// <summary>The sprite of a button style, and the style to show instead while the button is not interactable.</summary>
public sealed record ButtonSpriteStyle(ButtonStyle StyleKey, Sprite Small, ButtonStyle NotInteractableStyle);
