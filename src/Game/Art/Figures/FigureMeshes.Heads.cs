/*
 * Builds what hangs on the head bone: skull, face and hair through Head, glasses and headgear
 * through Spectacles and Hat. Each of these methods appends shapes to the builder it receives and
 * returns that builder, so the calls chain. Coordinates are those of the whole standing figure,
 * with the ground near y 0, not offsets from the neck. Flesh and Clothes call in here separately,
 * so a face and what is worn on it become two meshes that can be shared independently.
 */
using Game.Art.Meshes;

namespace Game.Art.Figures;

public static partial class FigureMeshes
{
    /// <summary>
    /// The skull is .5 deep, so its front lies at z .25; the extra .003 keeps flat features from
    /// sharing a plane with it and flickering.
    /// </summary>
    private const float FaceDepth = .253f;
    private const float EyeHeight = 1.38f;

    /// <summary>
    /// The beret is tilted around a pushed origin, and its badge follows Pop so that it is placed
    /// in figure coordinates again. None reaches the last arm and adds nothing.
    /// </summary>
    internal static MeshBuilder Hat(MeshBuilder m, Headwear headwear, Color color) =>
        headwear switch
        {
            Headwear.Headband => m.Bevel(color, 0, 1.55f, 0, .66f, .085f, .62f, .04f),
            Headwear.Cap => m.Bevel(color, 0, 1.6f, 0, .66f, .27f, .62f, .13f)
                .Box(color.Darker(.2f), 0, 1.6f, .38f, .46f, .04f, .22f),
            Headwear.Beanie => m.Bevel(color, 0, 1.57f, 0, .67f, .34f, .63f, .16f)
                .Box(Linen, 0, 1.9f, 0, .14f, .12f, .14f),
            Headwear.Beret => m.Push(.04f, 1.72f, 0, roll: -12)
                .Cone(color, 0, 0, 0, .42f, .18f, .32f, 8)
                .Pop()
                .Patch(Gold, -.12f, 1.74f, .385f, .08f, .09f),
            Headwear.Fedora => m.Cylinder(color, 0, 1.68f, 0, .5f, .035f, 10)
                .Cone(color, 0, 1.7f, 0, .37f, .3f, .28f, 8)
                .Lathe(Ink, 0, 1.715f, 0, [(.375f, 0), (.355f, .08f)], 8),
            Headwear.PeakedCap => m.Cone(color, 0, 1.64f, 0, .37f, .23f, .43f, 8)
                .Box(Ink, 0, 1.62f, .36f, .42f, .04f, .2f)
                .Patch(Gold, 0, 1.7f, .4f, .11f, .11f),
            Headwear.ChefHat => m.Lathe(
                Linen,
                0,
                1.64f,
                0,
                [(.37f, 0), (.34f, .26f), (.44f, .34f), (.4f, .5f), (0, .55f)],
                8
            ),
            _ => m,
        };

    private static MeshBuilder Head(MeshBuilder m, Look look)
    {
        // The .68 wide slab shows .055 beyond either side of the .57 wide skull, as ears. The jaw
        // is a second block turned upside down at y 1.4, reaching down to 1.17.
        m.Box(look.Skin, 0, 1.34f, 0, .68f, .11f, .07f)
            .Bevel(look.Skin, 0, 1.4f, 0, .57f, .31f, .5f, .09f)
            .Push(y: 1.4f, roll: 180)
            .Bevel(look.Skin, 0, 0, 0, .57f, .23f, .5f, .09f)
            .Pop()
            .Mirror(s =>
                s.Patch(Linen, .112f, EyeHeight - .01f, FaceDepth, .115f, .125f)
                    .Patch(Ink, .1f, EyeHeight - .005f, FaceDepth + .004f, .072f, .105f)
                    .Patch(look.Hair.Darker(.2f), .112f, EyeHeight + .135f, FaceDepth, .13f, .028f)
            )
            .Patch(Color.Hex(0x9C3B3B), 0, 1.268f, FaceDepth, .08f, .04f, .16f);
        // Any value but None gets the moustache, so a Beard is this piece plus the one below.
        if (look.FacialHair != FacialHair.None)
            m.Taper(look.Hair, 0, 1.305f, .26f, .3f, .06f, .05f, .18f, .05f);
        if (look.FacialHair == FacialHair.Beard)
            m.Taper(look.Hair, 0, 1.08f, .17f, .26f, .19f, .2f, .5f, .24f);
        return Hair(m, look.HairStyle, look.Hair);
    }

    private static MeshBuilder Hair(MeshBuilder m, HairStyle style, Color color)
    {
        if (style == HairStyle.Bald)
            return m.Box(color, 0, 1.42f, -.11f, .6f, .13f, .32f);
        if (style == HairStyle.Curly)
            return m.Ellipsoid(color, 0, 1.64f, -.08f, .42f, .27f, .4f, 7).Box(color, 0, 1.32f, -.17f, .6f, .26f, .24f);

        // The back hair has a fixed top at 1.58 and only its lower end moves: Long is 1.58 - 1.06
        // = .52 tall, the others .26.
        var nape = style == HairStyle.Long ? 1.06f : 1.32f;
        m.Bevel(color, 0, 1.57f, -.005f, .62f, .22f, .57f, .11f).Box(color, 0, nape, -.165f, .61f, 1.58f - nape, .25f);
        return style switch
        {
            HairStyle.Quiff => m.Taper(color.Lighter(.08f), .04f, 1.66f, .16f, .4f, .19f, .28f, .28f, .2f, .09f),
            HairStyle.Long => m.Mirror(s => s.Box(color, .3f, 1.16f, .04f, .08f, .44f, .2f)),
            HairStyle.Bun => m.Sphere(color.Lighter(.08f), 0, 1.8f, -.22f, .17f, 6),
            HairStyle.Ponytail => m.Taper(color.Lighter(.08f), 0, 1.2f, -.42f, .08f, .5f, .08f, .22f, .2f, .08f),
            _ => m.Box(color, -.12f, 1.535f, .255f, .26f, .06f, .05f),
        };
    }

    private static MeshBuilder Spectacles(MeshBuilder m, Eyewear eyewear)
    {
        // This clears the pupils, which stand only .004 before the face. Clear lenses hide the
        // eyes behind them, so the last arm below draws the pupils again on the glass.
        const float z = FaceDepth + .025f;
        if (eyewear == Eyewear.None)
            return m;
        m.Box(Ink, 0, EyeHeight + .085f, .1f, .59f, .035f, .35f);
        return eyewear switch
        {
            Eyewear.Shades => m.Mirror(s => s.Patch(Ink, .13f, EyeHeight - .035f, z, .17f, .15f, .24f)),
            Eyewear.Patch => m.Patch(Ink, .115f, EyeHeight - .04f, z, .13f, .16f, .19f),
            _ => m.Mirror(s =>
                s.Patch(Color.Hex(0xCDEBFA), .12f, EyeHeight - .03f, z, .18f, .12f)
                    .Patch(Ink, .105f, EyeHeight, z + .004f, .06f, .07f)
            ),
        };
    }
}
