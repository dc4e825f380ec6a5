using Game.Simulation.Economy;
using Game.Simulation.Locations;

namespace Game.Tutorials.Conditions;

/// <summary>Gives a checker the parts of the live game that most conditions look at.</summary>
public abstract class ConditionCheckerBase : ITutorialConditionChecker
{
    protected static FloorService Floor => Get<FloorService>();
    protected static LocationsController Locations => Get<LocationsController>();
    protected static UserState UserState => Get<StateHolderService>().State;
    protected static GameInteger FloorPrestige => Get<PrestigeController>().FloorPrestige;

    public abstract bool CheckCondition();

    protected static T Get<T>()
        where T : class => DependencyScope.Game.Resolve<T>();
}
