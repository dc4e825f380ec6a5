/*
 * Gives the prestige popup two buttons that close it, and sets the header's no-raycasting flag for
 * prestige while it is open. BuildView sets the flag and CustomUninit clears it, so the two must
 * stay paired.
 */
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Foundation.Information;

/// <summary>Explains prestige.</summary>
public sealed partial class DialogSchoolRating : DialogBase
{
    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private WidgetButton _widgetCloseButton = null!;
    private WidgetButton _widgetOKButton = null!;

    public void BuildView()
    {
        AddCloseButton(_widgetCloseButton);
        AddButton(_widgetOKButton, HandleCloseClicked, ButtonStyle.Green);
        _screenGame.WidgetHeader.SetPrestigeNoRaycasting(true);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _screenGame.WidgetHeader.SetPrestigeNoRaycasting(false);
    }
}
