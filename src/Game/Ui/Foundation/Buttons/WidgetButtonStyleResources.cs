/*
 * Maps each style that has a sprite to it and to the style shown while a button is not
 * interactable. WidgetButton looks up Default through GetSpriteStyle, a second time if the button
 * is not interactable.
 */
namespace Game.Ui.Foundation.Buttons;

/// <summary>The sprite of each button style.</summary>
public sealed class WidgetButtonStyleResources(params ButtonSpriteStyle[] spriteStyles)
{
    /// <summary>
    /// Without a third argument the inactive style is Gray. Each inactive style named here has an
    /// entry of its own; without one, UpdateStyle would set the sprite to null.
    /// </summary>
    public static readonly WidgetButtonStyleResources Default = new(
        Style(ButtonStyle.Gray, "Btn_Gray"),
        Style(ButtonStyle.GraySmall, "Btn_Gray_Small", ButtonStyle.GraySmall),
        Style(ButtonStyle.Green, "Btn_Green", ButtonStyle.GreenGray),
        Style(ButtonStyle.GreenGray, "Btn_GreenGray", ButtonStyle.GreenGray),
        Style(ButtonStyle.Orange, "Btn_Orange"),
        Style(ButtonStyle.Yellow, "Btn_Yellow"),
        Style(ButtonStyle.GrayWide, "Btn_GrayWide", ButtonStyle.GrayWide),
        Style(ButtonStyle.FlatBlue, "Btn_FlatBlue"),
        Style(ButtonStyle.Red, "Btn_Red"),
        Style(ButtonStyle.Purple, "Btn_Purple"),
        Style(ButtonStyle.PurpleYellow, "Btn_PurpleYellow"),
        Style(ButtonStyle.Blue, "Btn_Blue")
    );

    public IReadOnlyList<ButtonSpriteStyle> SpriteStyles => spriteStyles;

    /// <summary>
    /// Null for NoBackground and NoSpriteChange, which have no entry in Default.
    /// </summary>
    public ButtonSpriteStyle? GetSpriteStyle(ButtonStyle style) =>
        Array.Find(spriteStyles, entry => entry.StyleKey == style);

    private static ButtonSpriteStyle Style(
        ButtonStyle style,
        string sprite,
        ButtonStyle notInteractable = ButtonStyle.Gray
    ) => new(style, Sprite.Get(sprite), notInteractable);
}
