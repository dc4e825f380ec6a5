/*
 * Lays two flat tiles 200 wide round the plot, the strip in front .02 above the ground so that it
 * isn't buried.
 */
using Game.Art.Props;

namespace Game.Scenes.Floors;

/// <summary>Builds the city round the school's plot.</summary>
internal static class Surroundings
{
    public static Node Build(FloorParts floor) =>
        Prop.Fixed(
            "Ground",
            m =>
                m.Tile(Color.Hex(0x8FCB7A), FloorPlan.Width / 2, -.05f, FloorPlan.Depth / 2, 200, 200)
                    .Tile(Color.Hex(0x69738A), FloorPlan.Width / 2, -.03f, -10, 200, 8)
        );
}
