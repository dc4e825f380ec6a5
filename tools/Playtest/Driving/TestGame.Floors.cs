using Game.Tutorials.Targets;
using Game.Ui.Foundation.FloorChange;

namespace Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>Takes the lift from the main screen, and waits until its doors have opened on the other floor.</summary>
    public void VisitFloor(string floorId)
    {
        Tap(TutorialElements.NextFloorButton);
        Tap(floorId);
        RunUntil(() => IsLoaded && Floor.Id == floorId && !IsOpen<LevelChangeScreen>(), what: "the lift to open");
    }
}
