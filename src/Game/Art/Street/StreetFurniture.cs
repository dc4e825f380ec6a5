/*
 * Draws plants, lamps, water features and other small objects for the street and park. Each method
 * adds its object at the builder's current origin and returns the builder for chaining. Most
 * colours go through the TownStyle, which tints them for season and hour; objects that take no
 * style look the same in all of them. Layers lying on the ground differ in height by small steps,
 * which decide what shows on top and prevent flicker.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using static Game.Art.Props.Paint;

namespace Game.Art.Street;

/// <summary>What stands on pavements and in the park.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Pond tints this with the style's light, while Fountain uses it untinted by day and replaces
    /// it with a neon shade at night.
    /// </summary>
    private static readonly Color Water = Color.Hex(0x62C3F2);

    public static MeshBuilder Tree(this MeshBuilder m, TownStyle style, int kind) =>
        m.Shadow(.15f, .25f, 1.7f, 1.7f)
            .Cone(style.Lit(Walnut), 0, 0, 0, .19f, 1.5f, .13f, 5)
            .Sphere(style.Leaves(kind), 0, 2.2f, 0, 1.1f, 7)
            .Sphere(style.Leaves(kind).Lighter(.12f), -.4f, 2.85f, -.25f, .68f, 6);

    /// <summary>
    /// Tiers are 1.4 tall but only .8 apart, so each overlaps the next by .6 and hides its base.
    /// Going up, they shrink (1.15, .88, .61) and get lighter (darkened by .2, .12, .04).
    /// </summary>
    public static MeshBuilder Fir(this MeshBuilder m, TownStyle style) =>
        m.Shadow(.1f, .2f, 1.6f, 1.6f)
            .Cylinder(style.Lit(Walnut), 0, 0, 0, .16f, .7f, 5)
            .Repeat(
                3,
                (_, i) =>
                    m.Cone(
                        style.Lit(Leaf.Darker(.2f - i * .08f)),
                        0,
                        .6f + i * .8f,
                        0,
                        1.15f - i * .27f,
                        1.4f,
                        sides: 7
                    )
            );

    public static MeshBuilder Bush(this MeshBuilder m, TownStyle style, int kind) =>
        m.Dome(style.Leaves(kind), 0, 0, 0, .75f, .85f, 7).Dome(style.Leaves(kind + 1), .8f, 0, -.3f, .5f, .6f, 6);

    /// <summary>
    /// All seven blooms share one colour, chosen by kind.
    /// </summary>
    public static MeshBuilder Flowers(this MeshBuilder m, TownStyle style, int kind) =>
        m.Cylinder(style.Trim, 0, 0, 0, 1.05f, .14f)
            .Dome(style.Lit(Leaf), 0, .14f, 0, .92f, .25f, 8)
            .Around(7, bed => bed.Box(style.Lit(Any(kind)), 0, .28f, .58f, .22f, .14f, .22f))
            .Box(style.Trim, 0, .38f, 0, .24f, .14f, .24f);

    /// <summary>
    /// At night the lamp gets eight wedges of light on the ground; by day it gets a small shadow in
    /// their place.
    /// </summary>
    public static MeshBuilder StreetLamp(this MeshBuilder m, TownStyle style) =>
        m.Cone(Ink, 0, 0, 0, .17f, .6f, .07f, 6)
            .Cylinder(Ink, 0, .6f, 0, .055f, 2.2f, 4)
            .Sphere(style.Lamplight, 0, 3.05f, 0, .33f, 7)
            .Cone(Ink, 0, 3.33f, 0, .15f, .2f, sides: 5)
            .Add(lamp => style.IsNight ? lamp.Around(8, PoolOfLight) : lamp.Shadow(0, 0, .4f, .4f));

    /// <summary>
    /// Takes no style, so its red and steel are not dimmed at night.
    /// </summary>
    public static MeshBuilder Hydrant(this MeshBuilder m) =>
        m.Cylinder(Red, 0, 0, 0, .16f, .55f, 6)
            .Dome(Red, 0, .55f, 0, .19f, .18f, 6)
            .Box(Steel, 0, .32f, 0, .5f, .12f, .12f);

    /// <summary>
    /// Panels sit at -.56, just outside the box's half width of .55. Panes are .45 apart and .38
    /// high, leaving bars of .07. Pane number 0 is a lit one at night.
    /// </summary>
    public static MeshBuilder PhoneBox(this MeshBuilder m, TownStyle style) =>
        m.Shadow(0, 0, 1.3f, 1.3f)
            .Bevel(style.Lit(Red), 0, 0, 0, 1.1f, 2.4f, 1.1f, .12f)
            .Around(
                4,
                side =>
                    side.Panel(Snow, 0, 2.05f, -.56f, .7f, .16f)
                        .Repeat(3, (_, i) => side.Panel(style.Pane(0), 0, .7f + i * .45f, -.56f, .7f, .38f))
            );

    /// <summary>A manhole with a periscope in it.</summary>
    public static MeshBuilder Periscope(this MeshBuilder m) =>
        m.Disc(Slate, 0, .03f, 0, .45f, 10)
            .Cylinder(Gold, 0, 0, 0, .09f, .9f, 6)
            .Wheel(Gold, 0, .9f, -.12f, .15f, .45f, 8)
            .Dot(Neon, 0, .9f, -.35f, .1f, 8);

    /// <summary>A fountain round the statue of an agent who would rather not be named.</summary>
    public static MeshBuilder Fountain(this MeshBuilder m, TownStyle style) =>
        m.Lathe(style.Trim, 0, 0, 0, [(2.6f, 0), (2.6f, .5f), (2.25f, .5f), (2.25f, .3f)], 16)
            .Disc(style.IsNight ? Neon.Darker(.2f) : Water, 0, .32f, 0, 2.3f, 16)
            .Ring(Snow, 0, .33f, 0, 1.3f, 1.38f, 16)
            .Cone(style.Trim, 0, .3f, 0, .85f, .9f, .65f, 8)
            .Push(y: 1.2f, yaw: 205, scale: 1.25f)
            .Add(FigureMeshes.Statue(Looks.Spy), Gold)
            .Pop();

    /// <summary>
    /// The stretch is kept between a push and a pop so that it makes just the bank and water oval,
    /// not the ducks and lily pads. The water's radius of 3.5 runs under the bank, which starts at
    /// 3.4 and lies .005 higher. The ducks shrink along their row: 1.2, .95, .7.
    /// </summary>
    public static MeshBuilder Pond(this MeshBuilder m, TownStyle style) =>
        m.Push()
            .Stretch(1.5f, 1, 1)
            .Ring(style.Gravel, 0, .02f, 0, 3.4f, 3.9f, 18)
            .Disc(style.Lit(Water), 0, .015f, 0, 3.5f, 18)
            .Pop()
            .Ring(style.Trim, 1.5f, .025f, .5f, .7f, .78f, 12)
            .At(1.5f, .5f, Periscope, 50)
            .Repeat(3, (_, i) => m.At(-2.6f + i * .9f, i * .5f - 1.2f, Duck, 120, 1.2f - i * .25f))
            .Repeat(4, (_, i) => m.Disc(style.Lit(Green), 3.6f - i * .75f, .025f, -1.3f - i % 2 * .8f, .33f, 7));

    private static MeshBuilder Duck(MeshBuilder m) =>
        m.Dome(Gold, 0, 0, 0, .3f, .3f, 6)
            .Sphere(Gold, 0, .4f, .18f, .16f, 6)
            .Box(Orange, 0, .34f, .36f, .12f, .06f, .14f);

    /// <summary>
    /// Draws one of eight equal wedges; StreetLamp turns it round the post to complete an octagon.
    /// </summary>
    private static MeshBuilder PoolOfLight(MeshBuilder m)
    {
        // Measured to the middle of an outer edge; the corners lie further out, at about 2.81.
        const float radius = 2.6f;
        // A wedge spans 45 degrees, so half its outer edge is 2.6 * tan(22.5°), about 1.08. Any
        // other width would leave gaps or overlaps between neighbours.
        var (centre, half) = (new Vector3(0, .04f, 0), radius * MathF.Tan(MathF.PI / 8));
        // Giving the centre twice collapses the four-cornered shape into a triangle.
        return m.Fade(Color.Hex(0xFFE58A, .55f), centre, centre, new(half, .04f, radius), new(-half, .04f, radius));
    }
}
