namespace Game.Ui.Foundation.MainScreen;

/// <summary>The least that a screen needs; a starting point for new ones.</summary>
public sealed partial class ScreenExample : ScreenBase
{
    private WidgetButton _buttonStart = null!;

    public void BuildView() => _viewBuilder.AddInnerView(this, _buttonStart, ButtonConfig.CreateGray());
}
