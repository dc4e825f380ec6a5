namespace Framework.Ui;

[Flags]
public enum ShowFlags
{
    None = 0,

    /// <summary>The input blocker lies directly beneath the view.</summary>
    BlockBackground = 1,

    /// <summary>A click on the blocker asks the view to close.</summary>
    BackgroundCloseable = 2,

    /// <summary>Every view drawn below this one is hidden.</summary>
    HidePrevious = 4,
    Content3D = 8,
    DarkBackground = 16,
    WithZOffset = 32,
    All = BlockBackground | BackgroundCloseable | HidePrevious,
}
