using Game.Simulation.Processing;

namespace Game.Simulation.Learning;

/// <summary>A room with levels, grades, places, speed levels and bonuses, as the room dialogs see it.</summary>
public interface ILearningLocation
{
    string Id { get; }
    LearningLocationDef LearningDef { get; }
    List<Slot> Slots { get; }
    int GradeIndex { get; }
    int SlotsAmount { get; }
    LearningLocationState SpecificState { get; }
    List<BonusController> LeveledModifiers { get; }
    QueueController Queue { get; }

    GameInteger GetNextGradeReward();
    GameInteger GetNextLevelReward();
    GameInteger GetSuccessfulProcessReward();
    float GetDifficultyRatio();
    int GetNextGradeIndex();
    void PurchaseNewSlot();
    void PurchaseUpgrade();
    void UpgradeRoomLearningDuration();
}
