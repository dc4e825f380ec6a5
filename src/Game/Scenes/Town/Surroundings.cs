using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using Game.Scenes.Floors;
using static Game.Scenes.Town.TownPlan;

namespace Game.Scenes.Town;

/// <summary>
/// Builds the town round the school's plot. It is made of a few dozen pieces, each built once and placed many times,
/// and no ground lies under other ground.
/// </summary>
internal sealed class Surroundings(FloorPlan plan)
{
    private readonly Node _root = new("Town");

    public FloorPlan Plan => plan;
    public TownStyle Style => plan.Town;

    public static Node Build(FloorPlan plan)
    {
        var town = new Surroundings(plan);
        Roads.Build(town);
        Park.Build(town);
        for (var column = 0; column < Columns.Length; column++)
        {
            for (var row = 0; row < Rows.Length; row++)
                Neighbours.Build(town, column, row);
        }
        return town._root;
    }

    /// <summary>A number that looks random, but is always the same for the same place.</summary>
    public static int Dice(float x, float z) =>
        (int)(unchecked((uint)((int)(x * 7) * 73856093 ^ (int)(z * 7) * 19349663) * 2654435761u) >> 16);

    /// <param name="name">Pieces of the same name share one mesh.</param>
    public void Put(string name, float x, float z, Func<MeshBuilder, MeshBuilder> shape) =>
        _root.AddChild(Prop.Fixed($"{Style.Name} {name}", shape).Placed(x, 0, z));

    public void Put(Node node) => _root.AddChild(node);

    public void Lamp(float x, float z) => Put("Lamp", x, z, m => m.StreetLamp(Style));

    public void Tree(float x, float z)
    {
        var kind = Dice(x, z) % Style.Foliage.Length;
        Put($"Tree {kind}", x, z, m => m.Tree(Style, kind));
    }
}
