/*
 * Furnishes an exam room as a row of stages, each with its own queue and parallel lanes. Build
 * takes the stages from the first grade's slot groups and asks ComesFromTheLeft which way the
 * students arrive. The answer becomes flow, 1 or -1, which mirrors the order of the stages, the
 * entry door, the queues and the lanes, so a new position along x should go through it too.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using Game.World.Classes;
using Game.World.Seats;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds an exam room: its stages stand side by side, and students cross them from one door to the other.</summary>
internal static class ExamHall
{
    private const float FirstLane = 6.45f;
    private const float LaneSpacing = 1.35f;
    private const float QueueZ = .95f;

    /// <summary>From the middle of a stage to the aisle beside it.</summary>
    private const float Aisle = 2.05f;

    public static void Build(Site site, ExamLocationDef def)
    {
        var stages = def.SlotGroupsByGrades[0].SlotsGroup.ConvertAll(group => ExamStage.Of(group.StudentInteraction));
        var flow = ComesFromTheLeft(site) ? 1 : -1;
        var stageWidth = site.Width / stages.Count;
        // In a room 15 wide with three stages, the middles are 2.5, 7.5 and 12.5 when flow is 1
        // and run the other way when it is -1, so stage 0 is the first one students reach.
        float Middle(int stage) => site.Width / 2 + flow * (stage - (stages.Count - 1) / 2f) * stageWidth;

        site.Enclose(Navy, 1.1f, site.Width - 1.1f);
        site.Doorstep(3, 3.7f, site.Width - 3);
        site.Draw(
            "Stages",
            m =>
                m.Repeat(
                    stages.Count,
                    (_, i) =>
                        m.Tile(stages[i].Floor, Middle(i), .011f, 4.45f, stageWidth - .5f, 5.6f)
                            .At(
                                Middle(i),
                                Site.BackWall,
                                wall =>
                                    wall.Wheel(Navy, 0, 1.5f, -.04f, .48f, .08f, 14)
                                        .Text(Gold, 0, 1.27f, -.09f, $"{i + 1}", .46f, 0)
                            )
                )
        );
        // The shell gets the door on the arrival side: x = 1.1 when flow is 1, site.Width - 1.1
        // when it is -1.
        site.Root.Add(
            new ExamLocationView(
                site.Id,
                site.Shell(site.Width / 2 - flow * (site.Width / 2 - 1.1f)),
                slotsGroups: [.. stages.Select((stage, i) => Stage(site, def, stage, Middle(i), flow))],
                locationGrade: site.Grades(
                    Color.Hex(0xB9C6E4),
                    def.Grades.Count,
                    site.Width / 2 - .7f,
                    (m, grade) => m.At(site.Width / 2, Site.BackWall, wall => Ornaments(wall, grade))
                ),
                effects: site.Effects()
            )
        );
    }

    private static bool ComesFromTheLeft(Site site)
    {
        // The exam needs a stop before it on the route, and that stop must be in this floor's
        // plan. If the exam came first or were missing, the index would fall below 0 and throw.
        var route = site.Floor.Def.Locations.Route.LocationsOrder;
        var previous = site.Floor.Plan.AreaOf(
            route[route.FindIndex(stop => stop.LocationId == site.Id) - 1].LocationId
        );
        // From another row, students arrive by the nearer of the side halls.
        return previous.Y == site.Area.Y ? previous.X < site.Area.X : site.Area.Center.X < FloorPlan.Width / 2;
    }

    private static ISlotGroupView Stage(Site site, ExamLocationDef def, ExamStage stage, float middle, int flow)
    {
        // Reaches 1.4 to either side of the middle, so the aisle points at 2.05 stay open to
        // walkers.
        site.Block(middle, 4.7f, 2.8f, 5.4f);
        var queue = site.Queue(middle + flow * 1.6f, QueueZ, new(-flow, 0, 0), .8f);
        // Four slots give lanes at z 6.45, 5.1, 3.75 and 2.4. A fifth, at 1.05, would lie outside
        // the obstacle, which ends at z 2, and almost on the queue at .95.
        var lanes = Enumerable.Range(0, def.Slots.Count).Select(lane => FirstLane - lane * LaneSpacing).ToList();
        Node At(float along, float z) => site.Point(middle + flow * along, z);
        // The seat stands at the start of the lane, and its mesh is moved back by the same
        // ExamStage.Start, so the lane stays centred on the stage for either flow.
        Seating Seat(float z) =>
            new(
                site,
                stage.Interaction,
                middle + flow * ExamStage.Start,
                z,
                flow * 90,
                def.Grades.Count,
                (m, f) => m.At(0, -ExamStage.Start, lane => stage.Lane(lane, f))
            );

        // A course moves the student along, so its lanes also get two points on the far side;
        // other stages need only the near aisle.
        return stage.IsCourse
            ? new WithMovementSlotsGroupView(
                queue,
                lanes.ConvertAll(z => Seat(z).LaneView(At(-Aisle, z), At(Aisle - .2f, z), At(Aisle, z)))
            )
            : new SlotsGroupView(queue, lanes.ConvertAll(z => Seat(z).View(At(-Aisle, z))));
    }

    /// <summary>
    /// Grades count from 0, and anything from 4 up gets the gold trim, whose 14.8 bar just fits a
    /// room 15 wide.
    /// </summary>
    private static MeshBuilder Ornaments(MeshBuilder wall, int grade) =>
        grade switch
        {
            0 => wall.Clock(-2.5f, 1.6f).Clock(2.5f, 1.6f),
            1 => wall.Mirror(side => side.Banner(Red, 1.1f)),
            2 => wall.Mirror(side => side.Portrait(Oak, Sky, 3.7f)).SecurityCamera(-7),
            3 => wall.Mirror(side => side.Banner(Navy, 6.1f)),
            _ => wall.Box(Gold, 0, .7f, 0, 14.8f, .08f, .06f).Mirror(side => side.Star(Gold, 1.75f, 1.5f, -.05f, .26f)),
        };
}
