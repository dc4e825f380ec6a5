/*
 * Opens a dialog over a built school, confirms that the surveyor finds no faults, then moves one
 * node and expects a fault that names it. The change text picks the node by a word it contains,
 * and the fault text is a fragment of the expected report.
 */
using Engine.Ui;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.ViewBuilding;
using Playtest.Shots;

namespace Game.Tests.Playtesting;

public sealed class SurveyorTests
{
    [Theory]
    [InlineData("a panel pushed down", "the panel of")]
    [InlineData("a close button pushed aside", "/CloseButton leaves the window")]
    [InlineData("a HUD button pushed off the edge", "the HUD's Canvas/Screen/ScreenGame/Managers")]
    [InlineData("a HUD button pushed onto the quest", "lies on")]
    public void A_view_that_leaves_the_window_or_covers_the_HUD_is_refused(string change, string fault)
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Width = 1280,
                Height = 720,
                State = BuiltSchool.AsPlayed(),
            }
        );
        var dialog = game.Get<ViewBuilderManager>().ShowSchoolRating();
        game.Run(1);
        // The clean result beforehand ties the later fault to the one node that is moved.
        Assert.Empty(Surveyor.FindFaults());

        var managers = (RectNode)game.View<ScreenGame>().Node.Find("Managers")!;
        if (change.Contains("panel"))
            dialog.ContentPanel!.AnchoredPosition -= new Vector2(0, 2000);
        else if (change.Contains("aside"))
            ((RectNode)dialog.Node.Find("CloseButton")!).AnchoredPosition += new Vector2(5000, 0);
        else if (change.Contains("edge"))
            managers.AnchoredPosition = new Vector2(-100, managers.AnchoredPosition.Y);
        else
            managers.AnchoredPosition += new Vector2(((RectNode)game.View<ScreenGame>().Node).Size.X / 2 - 400, 0);
        // One frame passes between the move and the second survey.
        game.Step();

        // Other faults may be reported as well, since one misplaced node can break several rules.
        Assert.Contains(Surveyor.FindFaults(), found => found.Contains(fault));
    }
}
