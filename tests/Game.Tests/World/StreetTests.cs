using Definitions.Cars;
using Engine.Navigation;
using Game.Progression.Offers;
using Game.Tests.Content;
using Game.World.Pedestrians;
using Game.World.Pets;
using Game.World.Traffic;

namespace Game.Tests.World;

public sealed class StreetTests
{
    [Theory]
    [MemberData(nameof(Shipped.FloorIds), MemberType = typeof(Shipped))]
    public void The_street_fits_the_floors_data(string floor)
    {
        using var game = TestGame.Start(new TestGameOptions { Floor = floor });
        var (def, view) = (game.Floor.Def.Pedestrians, Stage.Find<PedestriansStreamView>()!);
        Assert.Equal(def.Streams.Count, view.Routes.Count);
        Assert.Equal(100, game.Defs.Cars.Cars.Sum(kind => kind.Probability));
        Assert.Empty(def.Infected.Keys.Except(view.Pedestrians[0].Infection.States.Select(state => state.Name)));
        foreach (var route in view.InfectedRoutes.Append(view.TutorialInfectedRoute))
        {
            var points = route.PivotWaypoints;
            Assert.InRange(route.StartLoopWaypointIndex, 0, points.Count - 3);
            Assert.All(points, point => Assert.True(NavMesh.Current!.Connects(points[0].Position, point.Position)));
        }
    }

    [Fact]
    public void The_pavements_start_as_busy_as_they_stay()
    {
        using var game = TestGame.Start();
        var view = Stage.Find<PedestriansStreamView>()!;
        int[] Counts() => [.. view.Routes.Select(route => view.Pedestrians.Count(walker => walker.Route == route))];
        var atFirst = Counts();
        Assert.All(atFirst, count => Assert.True(count >= 2));

        game.FrameSeconds = .1f;
        game.Run(200);
        Assert.All(Counts().Zip(atFirst), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(69, 0)]
    [InlineData(70, 1)]
    [InlineData(99, 1)]
    public void A_draw_picks_the_car_by_weight(int draw, int kind) =>
        Assert.Equal(kind, CarsStream.KindOf([new CarDef { Probability = 70 }, new() { Probability = 20 }], draw));

    [Fact]
    public void Cars_keep_their_distance_and_end_with_their_stream()
    {
        const float carLength = 4;
        using var game = TestGame.Start(
            new TestGameOptions { Definitions = defs => defs.Cars.MaxTimeBetweenCars = defs.Cars.MinTimeBetweenCars }
        );
        var traffic = Stage.Find<CarsStream>()!;
        game.FrameSeconds = .25f;
        game.Run(100);
        var busy = traffic.Cars.Count;
        for (var frame = 0; frame < 80; frame++)
        {
            game.Step();
            Assert.InRange(traffic.Cars.Count, Math.Max(busy - 1, 2), busy + 1);
            var inSight = traffic.Cars.Select(car => car.Node.Position).Where(at => at.X < 110).ToList();
            Assert.All(
                inSight.Zip(inSight.Skip(1)).Where(pair => pair.First.Z == pair.Second.Z),
                pair => Assert.True(Math.Abs(pair.First.X - pair.Second.X) > carLength)
            );
        }

        var cars = traffic.Cars.ToList();
        traffic.Dispose();
        game.Run(30);
        Assert.Empty(traffic.Cars);
        Assert.All(cars, car => Assert.True(car.Node.IsParked));
    }

    [Fact]
    public void A_pet_comes_with_its_offer_wanders_and_is_still_there_after_a_restart()
    {
        using var game = TestGame.Start();
        game.FrameSeconds = .1f;
        var pet = Stage.FindAll<Pet>()[0];
        game.Run(2);
        Assert.Empty(Stage.FindAll<Pet>(includeInactive: false));

        game.Get<OffersController>().ProcessorsMap[pet.OfferId].ReceiveRewards();
        for (var walk = 0; walk < 3; walk++)
        {
            var goal = pet.CurrentWaypoint!;
            game.RunUntil(() => pet.CurrentWaypoint != goal, 25);
            Assert.True(Vector3.Distance(goal.Position, pet.Node.Position) < .1f);
        }

        game.Restart();
        Assert.Equal(pet.OfferId, Assert.Single(Stage.FindAll<Pet>(includeInactive: false)).OfferId);
    }
}
