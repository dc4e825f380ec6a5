/*
 * Gives callers a view of a room that does not depend on its kind; AccessibilityController, for
 * instance, holds its target this way to follow the purchase through BuyProcessor.
 */
using Game.Simulation.Processing;
using Game.Simulation.Purchases;

namespace Game.Simulation.Locations;

public interface ILocationController
{
    string Id { get; }
    bool IsObtained { get; }
    List<Slot> Slots { get; }
    LocationDef Def { get; }
    AccessibilityController Accessibility { get; }
    LocationState State { get; }
    PriceDefBuyProcessor BuyProcessor { get; }
    bool StudentGradeUp { get; }
    bool ChangesGrade { get; }

    void Initialize();
    int GetCapacity();
    GameInteger GetAverageIncomePerUser();
    float GetBandwidthPerMinute(bool applyPromotionMultiplier);
    TimeSpan GetProcessingDuration();
}
