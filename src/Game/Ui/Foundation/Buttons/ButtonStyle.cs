namespace Game.Ui.Foundation.Buttons;

public enum ButtonStyle
{
    NoBackground = -1,

    /// <summary>The button keeps the look that its layout gave it.</summary>
    NoSpriteChange,
    Gray,
    GraySmall,
    Green,
    GreenGray,
    Orange,
    Yellow,
    GrayWide,
    FlatBlue,
    Red,
    Purple,
    PurpleYellow,
    Blue,
}
