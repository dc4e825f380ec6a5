/*
 * Checks when the pointer that a quest hint lays over a button goes away again, and what then
 * becomes of the request behind it. The constructor files a request for the slot upgrade in
 * Location_01, and each test opens a room and looks at the pointer through IsPointing. The request
 * lives in static members of QuestSoftTutorial and so outlives a single game, which is why Dispose
 * has to withdraw it.
 */
using Game.Tutorials.Overlays;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Learning;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.QuestHints;

namespace Game.Tests.Ui.Locations;

public sealed class QuestPointerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(RoomDialogDriving.School("Location_02"));

    public QuestPointerTests()
    {
        WidgetLearningLocation.QuestSoftTutorial.SoftTutorialTarget = QuestTargetButton.SlotAmountUpgrade;
        QuestSoftTutorial.SoftTutorialTargetLocationId = "Location_01";
        QuestSoftTutorial.SoftTutorialInterruptGetter = null;
        QuestSoftTutorial.ShouldShowSoftTutorial = true;
    }

    private bool IsPointing => _game.IsOpen<DialogHardTutorialPressTargetRect>();

    public void Dispose()
    {
        // The interrupt getter is cleared as well, because the theory below leaves its lambda in a
        // static member, where the next test would meet it.
        QuestSoftTutorial.RequestStop();
        QuestSoftTutorial.SoftTutorialInterruptGetter = null;
        _game.Dispose();
    }

    [Fact]
    public void A_press_under_the_pointer_buys_and_ends_the_request()
    {
        Open("Location_01");
        Assert.True(IsPointing);

        _game.Hand.Tap(_game.View<WidgetSlotsView>().Node.GetInChildren<WidgetBuyButton>()!.ButtonRect.ScreenCenter);
        _game.Settle();
        Assert.Equal(3, _game.LearningRoom("Location_01").SpecificState.SlotsCount);
        Assert.False(IsPointing || QuestSoftTutorial.ShouldShowSoftTutorial);
    }

    [Fact]
    public void The_pointer_goes_with_its_dialog()
    {
        Open("Location_01");
        _game.View<DialogLearningLocation>().CloseDialog();
        _game.Settle();
        Assert.False(IsPointing || QuestSoftTutorial.IsSoftTutorialShown);
    }

    /// <summary>
    /// Each row gives one reason alone: the first opens a room that was not asked for, the second
    /// opens the right room during an interruption.
    /// </summary>
    [Theory]
    [InlineData("Location_02", false)]
    [InlineData("Location_01", true)]
    public void Another_room_or_an_interruption_drops_the_request(string room, bool isInterrupted)
    {
        QuestSoftTutorial.SoftTutorialInterruptGetter = () => isInterrupted;
        Open(room);
        Assert.False(IsPointing || QuestSoftTutorial.ShouldShowSoftTutorial);
    }

    private void Open(string room)
    {
        _game.TapRoom(room);
        _game.Settle();
    }
}
