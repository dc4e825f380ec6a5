/*
 * Bundles a button's style, actions and sound for WidgetButton. The Create methods return a new
 * object each time, which ButtonConfigExtensions can fill in further. WidgetButton looks up the
 * actions when an event arrives, so they can be changed later, but a new style is drawn only at
 * the next UpdateStyle and a new sound needs SetConfig.
 */
namespace Game.Ui.Foundation.Buttons;

/// <summary>The look of a button and what it does.</summary>
public sealed class ButtonConfig
{
    /// <summary>
    /// A config made without a style gets NoSpriteChange, whose value is 0.
    /// </summary>
    public ButtonStyle Style { get; set; }
    public Action? ActiveClick { get; set; }

    /// <summary>Run by a click while the button is not interactable.</summary>
    public Action? InactiveClick { get; set; }
    /// <summary>
    /// Runs even when the button is not interactable, unless it is closing.
    /// </summary>
    public Action? PointerDown { get; set; }
    /// <summary>
    /// Runs on a release even when the button is closing or not interactable.
    /// </summary>
    public Action? PointerUp { get; set; }

    /// <summary>The click sound, when it is not the usual one.</summary>
    public string? SoundEffectName { get; set; }

    public static ButtonConfig Create(ButtonStyle style) => new() { Style = style };

    public static ButtonConfig CreateNoBackground() => Create(ButtonStyle.NoBackground);

    public static ButtonConfig CreateNoSpriteChange() => Create(ButtonStyle.NoSpriteChange);

    public static ButtonConfig CreateGray() => Create(ButtonStyle.Gray);

    public static ButtonConfig CreateGraySmall() => Create(ButtonStyle.GraySmall);

    public static ButtonConfig CreateGreen() => Create(ButtonStyle.Green);

    public static ButtonConfig CreateGreenGray() => Create(ButtonStyle.GreenGray);

    public static ButtonConfig CreateOrange() => Create(ButtonStyle.Orange);

    public static ButtonConfig CreateYellow() => Create(ButtonStyle.Yellow);

    public static ButtonConfig CreateGrayWide() => Create(ButtonStyle.GrayWide);

    public static ButtonConfig CreateBlue() => Create(ButtonStyle.Blue);

    public static ButtonConfig CreateRed() => Create(ButtonStyle.Red);

    public static ButtonConfig CreatePurple() => Create(ButtonStyle.Purple);

    public static ButtonConfig CreatePurpleYellow() => Create(ButtonStyle.PurpleYellow);
}
