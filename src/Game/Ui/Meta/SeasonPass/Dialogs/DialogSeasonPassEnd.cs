/*
 * Tells the player that the season has ended when there are no rewards to hand over. The thanks
 * button is its only button, and clicking it marks the previous season's common rewards as
 * collected before closing.
 */
namespace Game.Ui.Meta.SeasonPass.Dialogs;

/// <summary>The season is over, and nothing of it is left to collect.</summary>
public sealed class DialogSeasonPassEnd : DialogSeasonBase
{
    private WidgetButton _widgetThanksButton = null!;

    public void BuildView()
    {
        AddButton(_widgetThanksButton, HandleClicked, ButtonStyle.Green);
        CloseWithSeason();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSeasonPassEnd>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar(Kit.Title("Dialog_SeasonPassEnd_Header")),
                    Kit.Showpiece(SeasonKit.Medal),
                    Kit.Body("Dialog_SeasonPassEnd_Body"),
                    Kit.TextButton(out v._widgetThanksButton, ButtonStyle.Green, "Dialog_SeasonPassEnd_Thanks")
                        .Named("ThanksButton")
                ),
            ]
        );

    private void HandleClicked()
    {
        // Only the click sets this mark; a dialog closed by another route leaves it unset.
        Levels.SetPreviousCommonRewardsCollected();
        HandleCloseClicked();
    }
}
