/*
 * Assembles a figure from rigid parts, each a mesh tied to one bone and multiplied by a tint.
 * Clothes and Flesh yield these parts, and the public methods combine them or, in Statue, bake
 * them into one mesh. Meshes come from Share, which builds one on first request and returns the
 * same instance for an equal key. Limbs are modelled in white and coloured by their tint, so
 * figures in different colours use the same mesh; parts with several colours have them baked in
 * and carry a white tint.
 */
using Engine.Animation;
using Game.Art.Meshes;
using Part = (int Bone, Engine.Rendering.Mesh Mesh, Engine.Rendering.Color Tint);

namespace Game.Art.Figures;

/// <summary>Turns a <see cref="Look"/> into meshes. Looks share whatever parts they can, to keep draw calls few.</summary>
public static partial class FigureMeshes
{
    private static readonly Color Ink = Color.Hex(0x1B2030);
    private static readonly Color Gold = Color.Hex(0xFFC632);
    private static readonly Color Linen = Color.Hex(0xFAFAF5);
    /// <summary>
    /// Keys are tuples, which match by type and value, so kinds of part with different tuple types
    /// can't collide. A mesh found here may be in use by many figures and must not be altered.
    /// </summary>
    private static readonly Dictionary<object, Mesh> Shared = [];

    /// <summary>
    /// Yields the same parts as Costume and Wearer together.
    /// </summary>
    public static FigureMesh Whole(Look look) => new([.. Clothes(look), .. Flesh(look)]);

    /// <summary>The clothes alone, for a figure that keeps its own face.</summary>
    public static FigureMesh Costume(Look look) => new([.. Clothes(look)]) { IsCostume = true };

    /// <summary>The head and hands alone.</summary>
    public static FigureMesh Wearer(Look look) => new([.. Flesh(look)]);

    /// <summary>The look frozen in a clip's pose as one plain mesh, for statues and dummies.</summary>
    public static Mesh Statue(Look look, string clip = "Idle", float progress = 0)
    {
        var source = FigureClips.Get(clip);
        var pose = new Pose(Rig.Skeleton.BoneCount);
        // Progress is a fraction of the clip: .5 in a clip of length 2 samples at 1.
        pose.Sample(source, progress * source.Length);
        var bones = new Matrix4x4[Rig.Skeleton.BoneCount];
        Rig.Skeleton.Solve(pose, Matrix4x4.Identity, bones);

        var statue = new MeshBuilder();
        foreach (var (bone, mesh, tint) in Whole(look).Parts)
        {
            // A single mesh has no bones or tints left, so both are applied to the vertices: a
            // white sleeve times Top becomes Top.
            var posed = mesh.Vertices.Select(vertex => new Vertex(
                Vector3.Transform(vertex.Position, bones[bone]),
                Vector3.TransformNormal(vertex.Normal, bones[bone]),
                (Color)vertex.Color * tint
            ));
            // The vertices keep their order, so the part's indices still fit.
            statue.Add(new Mesh([.. posed], mesh.Indices));
        }
        return statue.Build();
    }

    private static IEnumerable<Part> Flesh(Look look)
    {
        // Tall hair would poke through a hat.
        if (look.Headwear > Headwear.Headband && look.HairStyle is HairStyle.Quiff or HairStyle.Bun or HairStyle.Curly)
            look = look with { HairStyle = HairStyle.Short };
        // Taken after the hair swap above, so a hatted Quiff shares its head with a plain Short
        // one.
        var face = (look.Skin, look.Hair, look.HairStyle, look.FacialHair);
        yield return (Rig.Head, Share(face, m => Head(m, look)), Color.White);
        // The rig has no hand bones, so a hand rides on its forearm.
        foreach (var side in (int[])[Rig.Left, Rig.Right])
            yield return (
                Rig.Forearm(side),
                Limb("Hand", side * Rig.ShoulderWidth, .56f, .7f, .135f, .145f),
                look.Skin
            );
    }

    private static IEnumerable<Part> Clothes(Look look)
    {
        yield return (
            Rig.Chest,
            Share((look.Outfit, look.Top, look.Bottom, look.Accent), m => Torso(m, look)),
            Color.White
        );
        if (look is not { Eyewear: Eyewear.None, Headwear: Headwear.None })
        {
            // Without a hat its colour is left out of the key; otherwise two looks with equal
            // glasses would get separate meshes merely because HatColor follows Top.
            var worn = (look.Eyewear, look.Headwear, look.Headwear == Headwear.None ? default : look.HatColor);
            yield return (
                Rig.Head,
                Share(worn, m => Hat(Spectacles(m, look.Eyewear), look.Headwear, look.HatColor)),
                Color.White
            );
        }
        foreach (var side in (int[])[Rig.Left, Rig.Right])
        {
            var (arm, leg) = (side * Rig.ShoulderWidth, side * Rig.StanceWidth);
            // Neighbouring pieces overlap at the joint so that no gap opens when it bends. The
            // elbow is at .88, the sleeve reaches down to .85 and the forearm up to .9.
            yield return (Rig.UpperArm(side), Limb("Arm", arm, .85f, 1.16f, .145f, .17f), look.Top);
            yield return (Rig.Forearm(side), Limb("Forearm", arm, .69f, .9f, .15f, .14f), look.Top);
            yield return (Rig.Thigh(side), Limb("Thigh", leg, .33f, .7f, .18f, .205f), look.Bottom);
            yield return (
                Rig.Shin(side),
                Share(
                    (side, look.Bottom, look.Shoes),
                    m =>
                        m.Box(look.Bottom, leg, .1f, 0, .17f, .28f, .17f)
                            .Taper(look.Shoes, leg, 0, .045f, .19f, .12f, .3f, .18f, .24f, -.02f)
                ),
                Color.White
            );
        }
    }

    /// <summary>
    /// The key holds only name and x, not the measurements. A limb of another size needs another
    /// name, or it receives whichever mesh was built first.
    /// </summary>
    private static Mesh Limb(string name, float x, float bottom, float top, float lowerWidth, float upperWidth) =>
        Share(
            (name, x),
            m => m.Taper(Color.White, x, bottom, 0, lowerWidth, top - bottom, lowerWidth, upperWidth, upperWidth)
        );

    /// <summary>
    /// The shapes run only on a miss, so the key must contain every value they read from the look;
    /// one left out would show the first figure's version on later ones.
    /// </summary>
    private static Mesh Share(object key, Func<MeshBuilder, MeshBuilder> shapes)
    {
        if (!Shared.TryGetValue(key, out var mesh))
            Shared[key] = mesh = shapes(new MeshBuilder()).Build();
        return mesh;
    }

    /// <summary>A flat patch facing forward, from its lower edge up; a different top width makes a wedge.</summary>
    private static MeshBuilder Patch(
        this MeshBuilder m,
        Color color,
        float x,
        float y,
        float z,
        float width,
        float height,
        float? topWidth = null
    )
    {
        // Half widths of the lower and upper edge: the mouth, .08 wide and .16 at the top, gives
        // .04 and .08.
        var (low, high) = (width / 2, (topWidth ?? width) / 2);
        return m.Face(
            color,
            [new(x - low, y, z), new(x + low, y, z), new(x + high, y + height, z), new(x - high, y + height, z)],
            Vector3.UnitZ
        );
    }

    /// <summary>
    /// The local functions append to the same builder and return it. Coat and Suit call some of
    /// them through Add, ignoring its argument, merely to keep the chain going.
    /// </summary>
    private static MeshBuilder Torso(MeshBuilder m, Look look)
    {
        // The torso is .31 deep, so its front is at z .155. Details lie just before it at front,
        // and those that cross them, such as the tie over the shirt, at above.
        const float front = .162f;
        const float above = .167f;
        var (top, accent) = (look.Top, look.Accent);
        MeshBuilder Belt(Color color) =>
            m.Box(color, 0, .66f, 0, .48f, .07f, .33f).Patch(Gold, 0, .66f, .172f, .09f, .07f);
        // The waist stays at .68 whatever the hem: a hem of .38 makes a skirt .3 tall.
        MeshBuilder Skirt(Color color, float hem) => m.Taper(color, 0, hem, 0, .56f, .68f - hem, .44f, .46f, .31f);
        MeshBuilder ShirtFront() =>
            m.Patch(Linen, 0, .8f, front, .04f, .34f, .26f).Box(Linen, 0, 1.17f, .02f, .3f, .04f, .26f);
        MeshBuilder Tie() => m.Patch(accent, 0, .84f, above, .085f, .3f, .05f);

        // The plain trunk lies under every outfit; the arms below only add to it, and Shirt takes
        // the last one.
        m.Bevel(top, 0, .6f, 0, .46f, .59f, .31f, .05f);
        return look.Outfit switch
        {
            Outfit.Hoodie => m.Bevel(top.Darker(.18f), 0, 1.02f, -.17f, .44f, .24f, .22f, .07f)
                .Patch(top.Darker(.18f), 0, .66f, front, .32f, .15f, .22f)
                .Mirror(s => s.Patch(Linen, .06f, .95f, front, .025f, .18f))
                .Bevel(accent, 0, .68f, -.22f, .34f, .33f, .16f),
            Outfit.Tracksuit => m.Box(accent, 0, .93f, 0, .47f, .09f, .32f).Patch(accent, 0, .6f, above, .03f, .54f),
            Outfit.Sweater => m.Box(accent, 0, .6f, 0, .475f, .06f, .325f)
                .Patch(Linen, 0, .96f, front, .02f, .18f, .26f)
                .Patch(accent, -.13f, .86f, front, .08f, .09f),
            Outfit.Overalls => Belt(Ink).Mirror(s => s.Box(accent, .12f, .73f, 0, .06f, .47f, .325f)),
            Outfit.Tactical => Belt(Ink)
                .Box(top.Darker(.4f), 0, .76f, 0, .38f, .44f, .37f)
                .Mirror(s => s.Patch(accent, .09f, .8f, .19f, .12f, .13f))
                .Box(accent, 0, .84f, -.21f, .24f, .26f, .08f),
            Outfit.Coat => Skirt(top, .38f)
                .Add(_ => ShirtFront())
                .Add(_ => Tie())
                .Box(top.Darker(.2f), 0, .7f, 0, .475f, .06f, .325f)
                .Taper(top.Darker(.12f), 0, 1.12f, -.08f, .4f, .16f, .2f, .56f, .3f, -.06f),
            Outfit.Suit => ShirtFront().Add(_ => Tie()).Patch(Linen, -.145f, 1, front, .06f, .035f),
            Outfit.Tuxedo => ShirtFront()
                .Patch(accent, 0, 1.05f, above, .17f, .07f)
                .Patch(Gold, -.145f, .94f, front, .02f, .1f, .09f)
                .Mirror(s => s.Box(Gold, .17f, 1.185f, 0, .14f, .02f, .14f)),
            Outfit.Apron => m.Patch(accent, 0, .42f, .175f, .44f, .66f, .28f)
                .Box(accent, 0, .72f, 0, .475f, .05f, .325f),
            Outfit.Dress => Skirt(top, .36f).Box(accent, 0, .72f, 0, .475f, .07f, .325f),
            _ => m.Patch(accent, 0, .86f, front, .18f, .18f),
        };
    }
}
