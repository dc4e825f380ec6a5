using Game.Art.Props.Subjects;

namespace Authoring.Data.School;

/// <summary>What a learning room teaches; the name is part of its text keys, icons and interaction keys.</summary>
internal enum Discipline
{
    Lecture,
    Fitness,
    Shooting,
    Lasers,
    Boxing,
    Driving,
    WindTunnel,
    Hacking,
    Puzzle,
    Defusing,
}
