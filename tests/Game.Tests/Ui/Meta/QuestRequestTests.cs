/*
 * Checks the request that all quest hint holders share. Whether a hint is wanted, where, and
 * whether it is shown are static members of QuestSoftTutorial, while a holder such as the one of
 * WidgetLearningLocation has its own target. The constructor files a request and opens its room,
 * so each test begins with the pointer on screen.
 */
using Game.Tests.Ui.Locations;
using Game.Tutorials.Overlays;
using Game.Ui.Locations.Catering;
using Game.Ui.Locations.Learning;
using Game.Ui.Meta.QuestHints;

namespace Game.Tests.Ui.Meta;

public sealed class QuestRequestTests : IDisposable
{
    private const string Room = "Location_01";

    private readonly TestGame _game = TestGame.Start(RoomDialogDriving.School("Location_02"));

    public QuestRequestTests()
    {
        WidgetLearningLocation.QuestSoftTutorial.SoftTutorialTarget = QuestTargetButton.SlotAmountUpgrade;
        QuestSoftTutorial.SoftTutorialTargetLocationId = Room;
        QuestSoftTutorial.SoftTutorialInterruptGetter = null;
        QuestSoftTutorial.ShouldShowSoftTutorial = true;
        // The request has to be complete before this tap, because the opening room is what shows
        // the pointer.
        _game.TapRoom(Room);
        _game.Settle();
    }

    private int Pointers => _game.Views<DialogHardTutorialPressTargetRect>().Count;

    public void Dispose()
    {
        QuestSoftTutorial.RequestStop();
        _game.Dispose();
    }

    [Fact]
    public void A_request_is_shown_once_however_often_its_room_asks()
    {
        Assert.Equal(1, Pointers);

        // Asks again as the room would. Even with leave to reset the request, this must neither
        // add a pointer nor drop the request.
        WidgetLearningLocation.QuestSoftTutorial.TryShowSoftTutorial(Room, canResetShouldShow: true);
        _game.Settle();

        Assert.Equal(1, Pointers);
        Assert.True(QuestSoftTutorial.ShouldShowSoftTutorial && QuestSoftTutorial.IsSoftTutorialShown);
    }

    [Fact]
    public void A_stop_closes_the_pointer_of_whichever_holder_has_it()
    {
        QuestSoftTutorial.RequestStop();
        _game.Settle();

        Assert.Equal(0, Pointers);
        Assert.False(QuestSoftTutorial.ShouldShowSoftTutorial || QuestSoftTutorial.IsSoftTutorialShown);
    }

    [Fact]
    public void A_holder_without_a_pointer_still_ends_the_request_for_all()
    {
        // The canteen's holder has shown nothing here, yet closing through it clears the shared
        // flags.
        DialogCanteenLocation.QuestSoftTutorial.TryCloseCurrentSoftTutorial();

        Assert.False(QuestSoftTutorial.ShouldShowSoftTutorial || QuestSoftTutorial.IsSoftTutorialShown);
        Assert.False(WidgetLearningLocation.QuestSoftTutorial.WouldShowSoftTutorial(Room));
    }
}
