namespace Game.Ui.Foundation.Views;

/// <summary>A full screen: opened and closed at once, without the dialog queue.</summary>
public abstract class ScreenBase : Widget;
