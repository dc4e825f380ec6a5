using Game.Art.Figures;
using Game.Art.Meshes;

namespace Game.Art.Props.Subjects;

/// <summary>The look of a classroom: what sets one subject's room apart from the others.</summary>
public abstract class Subject
{
    private static readonly Subject[] All =
    [
        new Lecture(),
        new Fitness(),
        new Shooting(),
        new Lasers(),
        new Boxing(),
        new Hacking(),
        new Puzzle(),
        new Driving(),
        new WindTunnel(),
        new Defusing(),
        new CallCenter(),
    ];

    public string Name => GetType().Name;
    public abstract Color Floor { get; }

    /// <summary>The colour of its upholstery and mats, chosen to stand out from the floor.</summary>
    public abstract Color Accent { get; }

    /// <summary>Whether students face the front of the room, and so the player, rather than its back wall.</summary>
    public virtual bool FacesFront => false;

    public virtual Look Teacher => Looks.Teacher;

    public virtual MovingPart? MovingPart => null;

    /// <summary>The subject of the room with this name label, such as "Room_Lecture".</summary>
    public static Subject Of(string nameLabel) =>
        Array.Find(All, subject => nameLabel == "Room_" + subject.Name)
        ?? throw new ArgumentException($"No classroom look for \"{nameLabel}\".");

    /// <summary>How far above the floor a student at a station of this finish is placed.</summary>
    public virtual float Lift(Finish f) => 0;

    /// <summary>One student's place, for a student at the origin facing +z: 1.6 wide, from z = -0.7 to 1.4.</summary>
    public abstract MeshBuilder Station(MeshBuilder m, Finish f);

    /// <summary>What a station shows only while it is in use.</summary>
    public virtual MeshBuilder InUse(MeshBuilder m) => m;

    /// <summary>The centrepiece of the back wall, about 3 wide.</summary>
    public abstract MeshBuilder Wall(MeshBuilder m);

    public abstract MeshBuilder FirstExtra(MeshBuilder m);

    public abstract MeshBuilder SecondExtra(MeshBuilder m);

    /// <summary>The prop of the paid bonus.</summary>
    public abstract MeshBuilder Showpiece(MeshBuilder m);
}
