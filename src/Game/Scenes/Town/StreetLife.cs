/*
 * Assembles what moves outside the school into one node: walkers, cars, the gifts from GiftPlaces,
 * and animals. Routes and resting spots are worked out from TownPlan's kerbs, lanes and blocks and
 * from the plan's entrance, the gate, so they follow the town when those numbers change.
 * Pedestrians and Traffic turn them into lists of waypoints for the streams, where the order of
 * points is the direction of travel. Companion and the pigeon loop both go through Roaming, which
 * joins a figure to its animator, agent and behaviour.
 */
using Engine.Animation;
using Engine.Navigation;
using Game.Art.Figures;
using Game.Art.Props;
using Game.Art.Street;
using Game.Progression.Offers;
using Game.Progression.Quests;
using Game.Progression.Sponsor;
using Game.Scenes.Floors;
using Game.World.Pedestrians;
using Game.World.Pets;
using Game.World.Traffic;
using static Game.Scenes.Town.TownPlan;

namespace Game.Scenes.Town;

/// <summary>Lays out all that moves outside the school: passers-by, traffic and animals.</summary>
internal static class StreetLife
{
    /// <summary>
    /// Middles of the two pavements, each 1.5 from its kerb.
    /// </summary>
    private const float SchoolSide = Kerb + Pavement / 2;
    private const float ParkSide = FarKerb - Pavement / 2;
    private const float KeepRight = .45f;

    // Walks begin and end indoors, in the second shop beyond either junction, so that nobody is seen to vanish.
    private const float Indoors = 3.5f;
    /// <summary>
    /// One and a half lots past the pavement is the middle of the second lot: -13 - 3 - 13.5 =
    /// -29.5 in the west, and 87.5 in the east.
    /// </summary>
    private static readonly float WestDoor = Block(0, 1).XMax - Pavement - 1.5f * Lot;
    private static readonly float EastDoor = Block(2, 1).X + Pavement + 1.5f * Lot;

    public static IEnumerable<Bounds> Walkable => [PavementAt(SchoolSide), PavementAt(ParkSide)];

    public static Node Build(FloorPlan plan) =>
        new Node("Street life")
            .With(Pedestrians(plan), Traffic(plan), GiftPlaces.Build(plan))
            .With(Animals(plan.EntranceX));

    /// <summary>
    /// Covers the pavement's full depth and 1 past either door, so the turning points of the
    /// strolls lie within it.
    /// </summary>
    private static Bounds PavementAt(float z) =>
        Bounds.FromCorners(new(WestDoor - 1, 0, z - Pavement / 2), new(EastDoor + 1, 0, z + Pavement / 2));

    private static Node Pedestrians(FloorPlan plan)
    {
        var (metro, gate) = (Building.Metro(plan), plan.EntranceX);
        var steps = metro - Vector3.UnitX * 3;
        return PedestriansStreamView
            .Create(
                [
                    Stroll(WestDoor, EastDoor, SchoolSide, Indoors),
                    Stroll(EastDoor, WestDoor, SchoolSide + 2 * KeepRight, Indoors),
                    Stroll(WestDoor, EastDoor, ParkSide - 2 * KeepRight, -Indoors),
                    Stroll(EastDoor, WestDoor, ParkSide, -Indoors),
                ],
                [Pacing(gate + 5, gate - 1, -5.8f), Pacing(gate + 7, gate + 13, -6.4f), Pacing(gate - 3, gate - 8, -6)],
                Pacing(gate + 5.5f, gate + 3, -4.8f)
            )
            .With(new Node("Infected view").Placed(gate + 2.5f, 0, -6).With(new CameraTargetInfo(ortographicSize: 15)));

        // Starts and ends 3.5 off the walking line, beyond the pavement's inner edge and so behind
        // the shop front.
        static PedestriansStreamRoute Stroll(float from, float to, float z, float indoors) =>
            PedestriansStreamRoute.Through([
                new(from, 0, z + indoors),
                new(from, 0, z),
                new(to, 0, z),
                new(to, 0, z + indoors),
            ]);

        // Comes out by way of the steps and goes back the same way. Index 2 is the from point, the
        // first one after the steps; adding a point before it means moving the index too.
        PedestriansStreamRoute Pacing(float from, float to, float z) =>
            PedestriansStreamRoute.Through(
                [metro, steps, new(from, 0, z), new(to, 0, z), steps, metro],
                startLoopWaypointIndex: 2
            );
    }

    /// <summary>Up the street and down again, halting before each crossing and turning round out of sight.</summary>
    private static Node Traffic(FloorPlan plan)
    {
        // Measured from a block's end this stops a car's middle 2.2 before the crossing there,
        // whose near edge is 3.3 in.
        const float shortOfCrossing = 5.5f;
        var gate = plan.EntranceX;
        var (west, school, east) = (Block(0, 1), Block(1, 1), Block(2, 1));
        float[] up = [west.XMax - shortOfCrossing, gate - shortOfCrossing, school.XMax - shortOfCrossing, east.XMax];
        float[] down =
        [
            east.XMax,
            east.X + shortOfCrossing,
            gate + shortOfCrossing,
            school.X + shortOfCrossing,
            west.X,
        ];
        return CarsStream.Create(
            new(west.X, 0, FarLane),
            up.Select(x => new Vector3(x, 0, FarLane)).Concat(down.Select(x => new Vector3(x, 0, NearLane))),
            SponsorCarView.Create(SponsorBay(plan), SponsorSpot(plan), NearLane)
        );
    }

    private static IEnumerable<Node> Animals(float gate)
    {
        yield return Companion(
            OfferIds.NoAdsOfferId,
            Creatures.Quadruped("Dog", Paint.Pine, Paint.Cream, isCat: false),
            Spots((gate + 3, -2.2f), (gate - 2, -4.6f), (gate + 5.5f, -5.4f))
        );
        yield return Companion(
            OfferIds.PermanentDoubleIncomeOfferId,
            Creatures.Quadruped("Cat", Paint.Snow, Paint.Steel, isCat: true),
            Spots((gate - 1.5f, -2), (gate - 7, -5), (gate + 6, -2.1f))
        );
        for (var i = 0; i < 3; i++)
        {
            var (figure, moves) = Creatures.Pigeon();
            var x = gate - 2 + 3.1f * i;
            // The same nodes go to the behaviour and into the scene, so the pigeon heads for spots
            // that are really placed there.
            var spots = Spots((x, -5.2f), (x + 1.3f, -4.4f), (x + 2, -5.6f));
            moves.When(PetBase.StateKey, PetBase.WalkState, "Walk");
            yield return Roaming(figure, moves, .7f, spots, (animator, agent) => new PetBase(animator, agent, spots));
        }
    }

    private static Node Companion(string offerId, (Node Figure, AnimatorController Moves) animal, Node[] spots) =>
        Roaming(
            animal.Figure,
            animal.Moves.OnTrigger(Pet.StartMoveKey, "Walk").OnTrigger(Pet.StopMoveKey, "Rest"),
            speed: 1.9f,
            spots,
            (animator, agent) => new Pet(offerId, animator, agent, spots)
        );

    private static Node Roaming(
        Node figure,
        AnimatorController moves,
        float speed,
        Node[] spots,
        Func<Animator, NavMeshAgent, PetBase> mind
    )
    {
        // Made before the behaviour because it takes both; the figure must carry these same
        // instances or the behaviour would steer others.
        var (animator, agent) = (new Animator(moves), new NavMeshAgent { Speed = speed });
        // Starts on the first spot, so spots must not be empty.
        figure.Placed(spots[0].Position).With(animator).With(agent).With(mind(animator, agent));
        return new Node($"{figure.Name}'s ground").With(spots).With(figure);
    }

    /// <summary>Places to rest at, each facing roughly towards the camera.</summary>
    private static Node[] Spots(params (float X, float Z)[] places) =>
        [.. places.Select((place, i) => new Node("Spot").Placed(place.X, 0, place.Z, 170 + 45 * i))];
}
