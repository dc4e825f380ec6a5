namespace Game.World.Pedestrians;

/// <summary>The kinds of infection that have a look, named after the currency that their cure pays.</summary>
public static class InfectionIds
{
    public const string Soft = "Soft";
    public const string Hard = "Hard";
    public const string Manager = "Manager";
}
