/*
 * Shapes the street gifts and their surroundings by chaining primitives on a MeshBuilder. Most
 * methods take a builder and return it, so they can serve as callbacks or be nested, as
 * LandingZone does with Cash. Flat markings are stacked a few thousandths to hundredths apart in
 * height, since surfaces in one plane would flicker. Repeated pieces are described once and
 * multiplied by Around, Mirror or Repeat.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using static Game.Art.Props.Paint;

namespace Game.Art.Gifts;

/// <summary>The shapes of the gifts that turn up in the street.</summary>
internal static class GiftArt
{
    /// <summary>The yaw at which a figure looks at the player.</summary>
    public const float TowardsCamera = 180 + Prop.ViewYaw;
    /// <summary>
    /// The middle of the running lane. Track derives its edges, lines and hurdles from this, so
    /// they move together when it changes.
    /// </summary>
    public const float TrackRadius = 2.5f;

    /// <summary>Where the first of the track's two opposite hurdles stands.</summary>
    public const float HurdleDegrees = 115;

    /// <summary>
    /// One corner is described and turned to all four, about 4.95 from the centre. The pennant is a
    /// triangle whose upright edge runs along the pole from 1.7 to 2.34, below the ball on top.
    /// </summary>
    public static MeshBuilder Flags(MeshBuilder m, Color color) =>
        m.Around(
            4,
            corner =>
                corner
                    .Cylinder(Slate, 3.5f, 0, 3.5f, .22f, .12f, 6)
                    .Cylinder(Snow, 3.5f, 0, 3.5f, .05f, 2.4f, 5)
                    .Sphere(Gold, 3.5f, 2.45f, 3.5f, .1f, 5)
                    .Extrude(color, 3.5f, 1.7f, 3.5f, [(0, 0), (-.95f, .32f), (0, .64f)], .04f)
        );

    /// <summary>
    /// The ground disc, ring and shadow lie at .04, .05 and .06. In the piles, Cash raises each
    /// bundle by .11 and turns them by -4 and 5 degrees in turn, so they look stacked by hand.
    /// </summary>
    public static MeshBuilder LandingZone(MeshBuilder m) =>
        m.Disc(Leaf, 0, .04f, 0, 2.9f, 24)
            .Ring(Snow, 0, .05f, 0, 2.45f, 2.7f, 24)
            .Shadow(0, 0, 2.2f, 2.2f, .06f)
            .At(.2f, -1.9f, pile => pile.Cash(3), 20, 1.5f)
            .At(1.3f, -1.5f, pile => pile.Cash(2), -35, 1.5f)
            .At(-1.2f, 1.5f, pile => pile.Cash(4), 50, 1.5f);

    /// <summary>
    /// The star lies at z -.96, just outside the wheel's face at -.95. The cords run from the top
    /// of the egg to a radius of 1.75, a little inside the 1.8 of the canopy's rim.
    /// </summary>
    public static MeshBuilder AidDrop(MeshBuilder m) =>
        m.Ellipsoid(Pine, 0, .85f, 0, 1.05f, .9f, .95f, 12)
            .Cone(Pine, 0, 1.6f, 0, .25f, .55f, .55f)
            .Torus(Wine, 0, 1.75f, 0, .33f, .09f)
            .Wheel(Leaf, 0, .95f, -.88f, .46f, .14f, 14)
            .Star(Cream, 0, .95f, -.96f, .34f)
            .Dome(Red, 0, 3.7f, 0, 1.8f, 1.1f, 12)
            .Dome(Snow, 0, 4.3f, 0, 1.35f, .56f, 12)
            .Torus(Snow, 0, 3.7f, 0, 1.78f, .08f)
            .Around(6, cord => cord.Rod(Snow, new(0, 1.9f, .3f), new(0, 3.7f, 1.75f), .025f, 3));

    /// <summary>A stack of banded banknotes.</summary>
    public static MeshBuilder Cash(this MeshBuilder m, int bundles) =>
        m.Repeat(
            bundles,
            (_, i) =>
                m.Push(y: i * .11f, yaw: i % 2 * 9 - 4)
                    .Box(Green, 0, 0, 0, .5f, .1f, .24f)
                    .Tile(Green.Lighter(.4f), 0, .102f, 0, .42f, .17f)
                    .Box(Cream, 0, 0, 0, .11f, .108f, .25f)
                    .Pop()
        );

    /// <summary>
    /// The six small circles stand at 2.7, outside the dark disc that ends at 2.3.
    /// </summary>
    public static MeshBuilder InvasionSite(MeshBuilder m) =>
        m.Disc(Leaf.Darker(.45f), 0, .04f, 0, 2.3f, 20)
            .Ring(Lime, 0, .05f, 0, 1.75f, 1.9f)
            .Around(6, circle => circle.Disc(Lime, 0, .05f, 2.7f, .22f, 8))
            .At(-2.9f, -1.6f, Decor.TrafficCone)
            .At(.9f, -3.1f, Decor.TrafficCone)
            .At(-2.2f, 2.6f, Decor.Crates);

    /// <summary>
    /// The two hull halves meet at radius 2 and height 0, so they must change together. At radius
    /// 1.6 the upper slope is .26 high, which leaves the lamps at .25 half sunk into it. The glass
    /// dome has the radius of the flat deck, 1, and the pilot's eyes are on the -z side.
    /// </summary>
    public static MeshBuilder Saucer(MeshBuilder m) =>
        m.Lathe(Slate, 0, 0, 0, [(0, -.45f), (.9f, -.4f), (2, 0)], 18)
            .Lathe(Grey.Darker(.15f), 0, 0, 0, [(2, 0), (2, .1f), (1, .5f), (0, .5f)], 18)
            .Torus(Purple, 0, .5f, 0, 1, .1f, 18)
            .Around(9, lamp => lamp.Sphere(Gold, 0, .25f, 1.6f, .17f, 6))
            .Cone(Green, 0, .5f, 0, .3f, .3f, .12f, 8)
            .Ellipsoid(Green, 0, 1.02f, 0, .46f, .38f, .4f)
            .Mirror(side =>
                side.Ellipsoid(Ink, .19f, 1.06f, -.33f, .12f, .16f, .08f, 6)
                    .Rod(Green, new(.15f, 1.3f, 0), new(.3f, 1.55f, 0), .03f)
                    .Sphere(Pink, .3f, 1.55f, 0, .08f, 5)
            )
            .Dome(Glass.WithAlpha(.18f), 0, .5f, 0, 1, 1.3f, 14);

    /// <summary>
    /// Drawn from the saucer's origin downwards, with height being its distance from the ground. A
    /// height of 4 gives a beam from -3.95 up to -.3, where it ends inside the hull, whose
    /// underside is at about -.41 there. The height must exceed .35, or the ends change places.
    /// </summary>
    public static MeshBuilder TractorBeam(MeshBuilder m, float height) =>
        m.Lathe(Lime.WithAlpha(.45f), 0, -height, 0, [(1.75f, .05f), (.7f, height - .3f)], 16);

    /// <summary>
    /// The lane shows between the white disc at 1.88 and the outer edge at 3.3. A hurdle is 1.2
    /// long and centred on the radius, so it spans 1.9 to 3.1 and stays inside the outer line,
    /// which begins at 3.12. The trophy is placed at .6, the top of the two .3 steps.
    /// </summary>
    public static MeshBuilder Track(MeshBuilder m) =>
        m.Disc(Orange.Darker(.12f), 0, .02f, 0, TrackRadius + .8f, 28)
            .Ring(Snow, 0, .026f, 0, TrackRadius + .62f, TrackRadius + .72f, 28)
            .Disc(Snow, 0, .026f, 0, TrackRadius - .62f, 24)
            .Disc(Green, 0, .032f, 0, TrackRadius - .72f, 24)
            .Push(yaw: HurdleDegrees)
            .Around(
                2,
                hurdle =>
                    hurdle
                        .Box(Red, 0, .42f, TrackRadius, .08f, .18f, 1.2f)
                        .Repeat(2, (_, i) => hurdle.Box(Snow, 0, 0, TrackRadius - .6f + i * 1.2f, .12f, .62f, .12f))
            )
            .Pop()
            .Cylinder(Navy, 0, 0, 0, .9f, .3f, 12)
            .Cylinder(Snow, 0, .3f, 0, .65f, .3f, 12)
            .Trophy(.6f, 2.6f);

    /// <summary>The nose points along +x.</summary>
    public static MeshBuilder Limousine(MeshBuilder m) =>
        m.Shadow(0, 0, 5.5f, 1.9f)
            .Bevel(Snow, 0, .25f, 0, 5.4f, .62f, 1.7f, .16f)
            .Box(Gold, 0, .26f, 0, 5.55f, .14f, 1.74f)
            .Taper(Ink, -.35f, .87f, 0, 3.7f, .52f, 1.5f, 3, 1.3f)
            .Repeat(3, (_, i) => m.Taper(Snow, i * .9f - 1.25f, .87f, 0, .12f, .52f, 1.53f, .12f, 1.33f))
            .Bevel(Gold, -.35f, 1.39f, 0, 3.1f, .1f, 1.36f)
            .Box(Gold, 2.68f, .4f, 0, .1f, .42f, .6f)
            .Sphere(Gold, 2.4f, .97f, 0, .11f, 5)
            .Repeat(2, (_, i) => m.Sphere(Cream, 2.62f, .64f, i * 1.12f - .56f, .16f, 6))
            .Around(
                2,
                side =>
                    side.Mirror(axle =>
                        axle.Wheel(Ink, 1.85f, .36f, -.78f, .36f, .26f).Dot(Gold, 1.85f, .36f, -.92f, .2f)
                    )
            );
}
