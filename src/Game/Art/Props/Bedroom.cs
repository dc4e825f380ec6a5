/*
 * Furnishes a room from a Finish, whose Grade decides how rich each piece is: higher grades add
 * parts, raise counts or enlarge the whole. Bed is built on its own, with its blanket as a
 * separate mesh, while Comfort looks up the other pieces in a table of functions that share one
 * signature. These place themselves relative to the back wall, so their negative z values reach
 * into the room. Comfort wraps its number round the table, so 9 gives the same piece as 0, and the
 * number must not be negative.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>The furniture of a dormitory room. It faces -z.</summary>
public static class Bedroom
{
    /// <summary>
    /// The position in this list is the number that Comfort takes, so inserting or reordering
    /// entries changes what existing numbers draw.
    /// </summary>
    private static readonly Func<MeshBuilder, Finish, MeshBuilder>[] Comforts =
    [
        Table,
        Carpet,
        Lamp,
        Shelf,
        FairyLights,
        Mask,
        Flower,
        CodeBooks,
        Cactus,
    ];

    /// <summary>A bed along x with its head at +x.</summary>
    public static MeshBuilder Bed(this MeshBuilder m, Finish f) =>
        m.Shadow(0, 0, 1.9f, 1.05f)
            .If(f.Grade == 0, cot => cot.Legs(f.Frame, 0, 1.65f, .8f, .22f))
            .Box(f.Body, 0, f.Grade == 0 ? .2f : 0, 0, 1.8f, f.Grade == 0 ? .07f : .27f, .95f)
            .Bevel(Cream, 0, .27f, 0, 1.7f, .12f, .88f)
            .Bevel(f.Grade >= 2 ? f.Soft.Lighter(.4f) : Snow, .62f, .38f, 0, .36f, .12f, .62f, .07f)
            .If(f.Grade >= 1, head => head.Bevel(f.Frame, .88f, 0, 0, .1f, .6f + .1f * f.Grade, 1, .04f))
            .If(f.Grade >= 3, foot => foot.Bevel(f.Frame, -.88f, 0, 0, .1f, .52f, 1, .04f))
            .If(
                f.Grade >= 4,
                posts => posts.Repeat(2, (_, i) => posts.Sphere(Gold, .88f, 1.08f, i * .86f - .43f, .1f, 5))
            );

    /// <summary>White, for the material to colour it by who is in the bed.</summary>
    public static Mesh Blanket { get; } =
        new MeshBuilder().Bevel(Color.White, -.24f, .24f, 0, 1.18f, Furniture.SeatTop - .24f, .98f, .04f).Build();

    /// <summary>
    /// The straps lie at z = -.095, just in front of the body's face at -.09, so they show from the
    /// -z side only.
    /// </summary>
    public static MeshBuilder Suitcase(this MeshBuilder m) =>
        m.Bevel(Walnut, 0, 0, 0, .5f, .36f, .18f, .04f)
            .Box(Gold, 0, .36f, 0, .18f, .05f, .04f)
            .Mirror(strap => strap.Panel(Pine, .14f, .17f, -.095f, .05f, .32f));

    /// <summary>The n-th of the things a room can be given besides its beds, in its place. The origin is the middle of the back wall.</summary>
    public static MeshBuilder Comfort(this MeshBuilder m, int n, Finish f) => Comforts[n % Comforts.Length](m, f);

    /// <summary>
    /// Runs from .7 at grade 0 to 1.1 at grade 4, and is handed on as the scale of the whole prop.
    /// </summary>
    private static float Size(Finish f) => .7f + .1f * f.Grade;

    /// <summary>
    /// The Push moves chair, desk and what lies on it together, so they stay in place relative to
    /// one another. Furniture.DeskTop ties the mug and the laptop to the height of the desk.
    /// </summary>
    private static MeshBuilder Table(MeshBuilder m, Finish f) =>
        m.Push(z: -1.15f)
            .Chair(f)
            .Desk(f)
            .Mug(Red, -.42f, Furniture.DeskTop, .7f)
            .If(f.Grade >= 2, d => d.Laptop(Steel, .1f, Furniture.DeskTop, .75f))
            .Pop();

    /// <summary>
    /// The rug grows by .6 in depth per grade and gets one more diamond, spaced .85 about its
    /// middle: grade 2 has them at z = -5.05, -4.2 and -3.35. They lie at .026 because the upper
    /// tile of Rug is at .021.
    /// </summary>
    private static MeshBuilder Carpet(MeshBuilder m, Finish f) =>
        m.Rug(f.Grade == 0 ? Wine.Lighter(.3f) : f.Soft, f.Frame, 0, -4.2f, 1.6f, 2.4f + .6f * f.Grade)
            .Repeat(
                f.Grade + 1,
                (_, i) => m.Push(0, .026f, (i - f.Grade / 2f) * .85f - 4.2f, 45).Tile(Cream, 0, 0, 0, .45f, .45f).Pop()
            );

    /// <summary>
    /// The gold ring has the height and radius of the lower rim of the shade in FloorLamp, 1.15 and
    /// .32, so the two must change together.
    /// </summary>
    private static MeshBuilder Lamp(MeshBuilder m, Finish f) =>
        m.At(
            -2.3f,
            -.5f,
            lamp =>
                lamp.FloorLamp(f.Grade == 0 ? Cream : f.Soft.Lighter(.3f))
                    .If(f.Grade >= 3, _ => lamp.Torus(Gold, 0, 1.15f, 0, .32f, .035f, 8)),
            scale: Size(f)
        );

    /// <summary>
    /// Integer division gives 1, 2, 2, 3 and 3 as the shelf argument for grades 0 to 4. Books start
    /// at x = -.4 and fill towards +x, so the six of grade 4 end at .4 and lower grades leave a
    /// gap.
    /// </summary>
    private static MeshBuilder Shelf(MeshBuilder m, Finish f) =>
        m.At(
            1.55f,
            -.25f,
            shelf =>
                shelf.Shelves(
                    f.Body,
                    1 + (f.Grade + 1) / 2,
                    (_, row) =>
                        shelf.Repeat(
                            2 + f.Grade,
                            (_, i) => shelf.Box(Any(i * 3 + row), -.4f + i * .16f, 0, 0, .13f, .3f, .26f)
                        )
                )
        );

    /// <summary>
    /// The bulbs spread evenly over 5.4 units and hang in three swags, as the absolute sine has
    /// three humps along the row. With seven bulbs, number 3 is at x = 0 in the middle of the
    /// second swag, where the height is 2.06 - .22 = 1.84.
    /// </summary>
    private static MeshBuilder FairyLights(MeshBuilder m, Finish f)
    {
        var bulbs = 7 + 3 * f.Grade;
        return m.Repeat(
            bulbs,
            (_, i) =>
                m.Dot(
                    Any(i).Lighter(.2f),
                    ((i + .5f) / bulbs - .5f) * 5.4f,
                    2.06f - .22f * MathF.Abs(float.SinPi(3 * (i + .5f) / bulbs)),
                    -.03f,
                    .085f,
                    6
                )
        );
    }

    /// <summary>
    /// Eyes and mouth lie at or just beyond the front of the .08 deep face, or it would swallow
    /// them. The Push scales these gaps along with the mask.
    /// </summary>
    private static MeshBuilder Mask(MeshBuilder m, Finish f) =>
        m.Push(-1.2f, 1.35f, -.03f, scale: Size(f))
            .Ellipsoid(f.Grade == 4 ? Gold : f.Soft, 0, 0, 0, .3f, .4f, .08f)
            .Mirror(eye => eye.Dot(Ink, .12f, .08f, -.085f, .07f, 6))
            .Panel(Ink, 0, -.17f, -.08f, .2f, .05f)
            .Pop();

    /// <summary>
    /// Pairs in the profile are radius and height, and the last radius of 0 closes the pot at .55.
    /// The stems start at .5, inside the pot, and Around spreads one to five of them evenly for
    /// grades 0 to 4.
    /// </summary>
    private static MeshBuilder Flower(MeshBuilder m, Finish f) =>
        m.At(
            -1.4f,
            -.5f,
            pot =>
                pot.Shadow(0, 0, .5f, .5f)
                    .Lathe(f.Soft, 0, 0, 0, [(.14f, 0), (.24f, .3f), (.1f, .55f), (0, .55f)], 7)
                    .Around(
                        1 + f.Grade,
                        stem =>
                            stem.Rod(Leaf, new(0, .5f, 0), new(.2f, .95f, 0), .025f, 3).Sphere(Pink, .2f, 1, 0, .13f, 5)
                    ),
            scale: Size(f)
        );

    /// <summary>
    /// The pile grows by two books per grade, from 3 at grade 0 to 11 at grade 4.
    /// </summary>
    private static MeshBuilder CodeBooks(MeshBuilder m, Finish f) =>
        m.At(1.3f, -1.1f, pile => pile.Books(0, 0, 0, 3 + 2 * f.Grade), scale: 1.4f);

    /// <summary>
    /// Arms appear from grade 1 and the hat from grade 3. The inner lambdas ignore their argument
    /// and draw on the captured pot, which is the same builder and so has the same frame.
    /// </summary>
    private static MeshBuilder Cactus(MeshBuilder m, Finish f) =>
        m.At(
            2.4f,
            -1,
            pot =>
                pot.Shadow(0, 0, .5f, .5f)
                    .Cone(Orange, 0, 0, 0, .18f, .3f, .25f, 7)
                    .Ellipsoid(Leaf, 0, .7f, 0, .16f, .48f, .16f, 6)
                    .If(f.Grade >= 1, _ => pot.Mirror(arm => arm.Rod(Leaf, new(0, .55f, 0), new(.3f, .9f, 0), .08f)))
                    .If(f.Grade >= 3, _ => pot.Hat(Ink, 0, 1.1f, 0)),
            scale: Size(f)
        );
}
