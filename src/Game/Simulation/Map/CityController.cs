/*
 * Keeps the city view in step with the owned rooms: Initialize shows the current state once, then
 * purchase events update it. It has to run after MapController has added the rooms, since rooms
 * added later would not be followed.
 */
using Game.Simulation.Core;
using Game.World.City;

namespace Game.Simulation.Map;

/// <summary>Shows the parts of the city that belong to bought rooms.</summary>
public sealed class CityController : GameDomainController
{
    private CityView _view = null!;

    public void Initialize()
    {
        _view = Stage.Find<CityView>()!;
        _view.Init();

        foreach (var room in _locationsController.Locations)
        {
            room.BuyProcessor.Obtained += () => _view.UpdateLocation(room.Id, true);
            _view.UpdateLocation(room.Id, room.IsObtained);
        }

        // A dormitory is bought block by block, so the purchase of any block shows the whole
        // building in the city.
        foreach (var dormitory in _locationsController.DormitoryLocationsMap.Values)
            dormitory.AnyRoomBought += () => _view.UpdateLocation(dormitory.Id, true);

        _subscribeAggregator.ListenGameEvent(_locationsController.Learning.OnLocationUpgraded, HandleLocationBought);
        _subscribeAggregator.ListenGameEvent(_locationsController.Exam.OnLocationUpgraded, HandleLocationBought);
    }

    private void HandleLocationBought(string locationId, int levelIndex, int gradeIndex)
    {
        if (levelIndex == 0 && gradeIndex == 0)
            _view.UpdateLocation(locationId, true);
    }
}
