using Game.Progression.Managers;

namespace Playtest.Driving;

public sealed partial class TestGame
{
    public ManagersController Managers => Get<ManagersController>();

    /// <summary>Grants cards of a manager, named without the "Manager_" of the id.</summary>
    public Manager Recruit(string name, int cards = 1)
    {
        var id = $"Manager_{name}";
        Managers.AddManagerCards(id, cards, "playtest");
        return Managers.Map[id];
    }
}
