/*
 * Furnishes rooms in which one queue feeds several stations. Learning and CallCenter look up the
 * subject by the definition's name label and share Queue, Stations and Decorate, so a change to
 * any of these affects both kinds of room. Learning adds a teacher and a showpiece for the bonus,
 * while CallCenter has a fixed agent in the teacher's place. Each finishes by handing the finished
 * pieces to one location view on the site's root.
 */
using Engine.Animation;
using Engine.Particles;
using Game.Art.Effects;
using Game.Art.Figures;
using Game.Art.Props;
using Game.Art.Props.Subjects;
using Game.Art.Street;
using Game.World.Classes;
using Game.World.Rooms;
using Game.World.Seats;
using Game.World.Staff;
using Game.World.Tapping;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds the rooms with rows of stations: the learning rooms and the call centre.</summary>
internal static class Classrooms
{
    private const float DoorX = 1.1f;
    private const float BackRow = 6.6f;
    private const float TeacherX = 2.3f;

    /// <summary>In the order they are bought; the one that would hide the teacher comes last.</summary>
    private static readonly Vector2[] Places =
    [
        new(4.45f, 4.55f),
        new(6.7f, 4.55f),
        new(4.45f, 1.95f),
        new(6.7f, 1.95f),
        new(2.2f, 1.95f),
        new(2.2f, 4.55f),
    ];

    /// <summary>
    /// One controller serves the teachers of all rooms. Cheer returns to Teach by itself.
    /// </summary>
    private static readonly AnimatorController TeacherMoves = new AnimatorController(
        FigureClips.Get("Teach"),
        FigureClips.Get("Cheer")
    )
        .OnTrigger(TeacherView.AssignManagerKey, "Cheer")
        .After("Cheer", "Teach");

    public static void Learning(Site site, LearningLocationDef def)
    {
        var subject = Subject.Of(def.NameLabel);
        // The first bonus that costs something, or -1 if there is none. The showpiece starts
        // hidden and is handed over with this index.
        var paidBonus = def.Bonuses.FindIndex(bonus => bonus.Price.Amount > 0);
        site.Root.Add(
            new LearningLocationView(
                site.Id,
                site.Shell(DoorX),
                slots: Stations(site, subject, def),
                queue: Queue(site),
                locationGrade: Decorate(site, subject, def),
                teacher: Teacher(site, subject),
                bonuses:
                [
                    new(site.Draw("Showpiece", m => m.At(5.9f, BackRow - .1f, subject.Showpiece)).Hidden(), paidBonus),
                ],
                effects: site.Effects()
            )
        );
    }

    public static void CallCenter(Site site, ExamLocationDef def)
    {
        var subject = Subject.Of(def.NameLabel);
        site.Staff(Looks.Agent, TeacherX, BackRow - .3f, "Talk");
        site.Root.Add(
            new ExamLocationView(
                site.Id,
                site.Shell(DoorX),
                slotsGroups: [new SlotsGroupView(Queue(site), Stations(site, subject, def))],
                locationGrade: Decorate(site, subject, def),
                effects: site.Effects()
            )
        );
    }

    /// <summary>
    /// The queue starts at x 2.4, just outside the front of the room, and runs to the right, away
    /// from the door.
    /// </summary>
    private static QueueView Queue(Site site) => site.Queue(DoorX + 1.3f, -.6f, Vector3.UnitX);

    /// <summary>
    /// The spread fills the list at once, so the blocks and seats created inside Select are made
    /// exactly once per slot.
    /// </summary>
    private static List<SlotView> Stations(Site site, Subject subject, LearningLocationDef def) =>
        [
            .. Enumerable
                .Range(0, def.Slots.Count)
                .Select(i =>
                {
                    // The seat is moved off the middle of the place, to the side from which the
                    // station is used. For a place at z 4.55 that is 4.9 turned by 180 degrees if
                    // the subject faces the front, otherwise 4.2 unturned. The block stays centred
                    // on the place.
                    const float reach = .35f;
                    var (x, z) = (Places[i].X, Places[i].Y);
                    site.Block(x, z, 1, 1.3f);
                    return new Seating(
                        site,
                        subject.Name,
                        x,
                        subject.FacesFront ? z + reach : z - reach,
                        subject.FacesFront ? 180 : 0,
                        def.Grades.Count,
                        (m, f) => subject.Station(m, f.In(subject.Accent)),
                        subject.Lift
                    )
                        .With(subject.MovingPart)
                        .WhileInUse(subject.InUse)
                        .View(site.Point(x - 1.1f, z));
                }),
        ];

    private static LocationGradeView Decorate(Site site, Subject subject, LearningLocationDef def)
    {
        site.Enclose(subject.Floor.Darker(.15f), DoorX);
        // Keeps the strip from z 6.3 to 7.3 clear of walkers along the whole back wall, where the
        // teacher and the extras stand.
        site.Block(site.Width / 2, BackRow + .2f, site.Width, 1);
        site.Doorstep(7.3f, 6.6f);
        return site.Grades(
            subject.Floor,
            def.Grades.Count,
            starsX: 3.5f,
            (m, grade) =>
                grade switch
                {
                    0 => m.At(4.2f, Site.BackWall, subject.Wall)
                        .At(0, Site.BackWall, wall => wall.Noticeboard(1.2f).Window(7.1f, 1))
                        .Repeat(
                            def.Slots.Count,
                            (_, i) =>
                                m.At(
                                    Places[i].X,
                                    Places[i].Y,
                                    place => place.FloorMarks(subject.Floor.Lighter(.5f), 1.5f, 1.8f)
                                )
                        ),
                    1 => m.At(.9f, BackRow + .2f, subject.FirstExtra),
                    2 => m.At(7.1f, BackRow + .1f, subject.SecondExtra)
                        .At(0, Site.BackWall, wall => wall.SecurityCamera(.4f)),
                    3 => m.At(0, Site.BackWall, wall => wall.Banner(Navy, 2.2f).Banner(Navy, 6.2f))
                        .At(7.35f, .7f, Decor.Palm),
                    _ => m.At(4.2f, BackRow + .2f, plinth => plinth.Plinth(Snow, .35f, .6f).Trophy(.35f, .7f))
                        .Box(Gold, 4, .7f, Site.BackWall, 7.9f, .08f, .06f)
                        .Rug(Red, Gold, DoorX - .3f, 3, .8f, 5.4f),
                }
        );
    }

    private static TeacherView Teacher(Site site, Subject subject)
    {
        // The number comes only from the room's position, so it is the same each time this room is
        // built.
        var figure = Figure
            .Create(FigureMeshes.Whole(subject.Teacher.Person((int)(site.Area.X + site.Area.Y))), TeacherMoves)
            .Placed(Vector3.Zero, 175);
        // The icon starts hidden above the teacher's head. It gets an InteractableView of its own,
        // so a click is taken by the icon and not by the figure.
        var icon = StaffIcon.Create("RequiredManagerToLocation", Cream).Placed(0, 2.75f, 0).Hidden();
        ParticleSystem experience = Vfx.Sparkles(.5f),
            welcome = Vfx.Confetti(1);
        return site
            .Built.AddChild(
                new Node("Teacher").Placed(TeacherX, 0, BackRow - .2f).With(figure, icon, experience.Node, welcome.Node)
            )
            .Add(
                new TeacherView(
                    figure,
                    icon: icon.Add(new InteractableView()),
                    vfxAddExp: experience,
                    vfxAssignManager: welcome
                )
            );
    }
}
