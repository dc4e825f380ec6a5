/*
 * Registers the items as assets named "Item" plus their name, each a node that draws a small mesh
 * built from simple shapes. Items describes the shapes, and Add wraps them so that nothing is
 * modelled until the asset is first made. An item may also carry the name of an animator flag, by
 * which Figure's controller changes the clip of whoever holds it.
 */
using Engine.Animation;
using Game.Art.Meshes;
using static Engine.Rendering.Color;

namespace Game.Art.Figures;

/// <summary>
/// What students hold and wear in rooms. A hand's item is modelled for a hanging arm, so -y points where the forearm
/// does; a head's item is centred on the head.
/// </summary>
internal static class FigureItems
{
    private static readonly Color Dark = Hex(0x2A3040);
    private static readonly Color Steel = Hex(0xC3CBD8);
    private static readonly Color Red = Hex(0xE8504A);
    private static readonly Color Gold = Hex(0xFFC632);

    [AssetFamily]
    private static void Items()
    {
        // The red end is .01 thicker than the shaft and overlaps it, so their faces never coincide
        // and flicker.
        Add("Pen", m => m.Box(Gold, 0, -.1f, .07f, .045f, .045f, .34f).Box(Red, 0, -.105f, .25f, .055f, .055f, .06f));
        // The controller plays Eat in place of SitsWrite while this flag is true.
        Add(
            "Fork",
            m => m.Box(Steel, 0, -.24f, .03f, .035f, .3f, .03f).Box(Steel, 0, -.32f, .03f, .1f, .1f, .03f),
            Figure.EatingFlag
        );
        // The steel wheel is narrower but .02 longer than the red one, so it shows only as a lid
        // at each end. The flag turns LookAt into Drink.
        Add(
            "Can",
            m => m.Wheel(Red, 0, -.09f, .05f, .075f, .22f, 6).Wheel(Steel, 0, -.09f, .05f, .06f, .24f, 6),
            Figure.DrinkingFlag
        );
        Add(
            "Screwdriver",
            m => m.Box(Red, 0, -.17f, .03f, .07f, .2f, .07f).Box(Steel, 0, -.36f, .03f, .03f, .2f, .03f)
        );
        Add("Gun", m => m.Box(Dark, 0, -.33f, .11f, .075f, .36f, .1f).Box(Steel, 0, -.45f, .11f, .06f, .13f, .06f));
        Add(
            "Rifle",
            m =>
                m.Box(Dark, 0, -.42f, .1f, .09f, .7f, .13f)
                    .Box(Steel, 0, -.72f, .12f, .05f, .3f, .05f)
                    .Box(Dark, 0, -.24f, -.02f, .06f, .1f, .18f)
                    .Box(Red, 0, -.25f, .2f, .06f, .22f, .06f)
        );
        Add("Glove", m => m.Ellipsoid(Red, 0, -.05f, 0, .15f, .17f, .15f, 6).Box(White, 0, .08f, 0, .18f, .06f, .18f));
        Add(
            "VR",
            m =>
                m.Box(White, 0, -.12f, .3f, .52f, .22f, .2f)
                    .Box(Hex(0x35E0F0), 0, -.07f, .4f, .44f, .1f, .02f)
                    .Box(Dark, 0, -.04f, 0, .66f, .08f, .62f)
        );
        // The microphone's box stands outside Mirror, so it is on one side only, unlike the ear
        // pieces.
        Add(
            "Headset",
            m =>
                m.Mirror(s => s.Box(Red, .35f, -.15f, 0, .1f, .22f, .2f).Box(Dark, .34f, .05f, 0, .04f, .34f, .08f))
                    .Box(Dark, 0, .36f, 0, .72f, .05f, .08f)
                    .Box(Dark, .3f, -.2f, .2f, .04f, .04f, .3f)
        );
        Add(
            "Helmet",
            m =>
                m.Bevel(White, 0, .09f, -.01f, .76f, .38f, .74f, .17f)
                    .Box(White, 0, -.24f, -.14f, .75f, .34f, .47f)
                    .Box(Red, 0, .46f, -.01f, .16f, .02f, .42f)
                    .Box(Hex(0x3D6FC4), 0, -.08f, .2f, .62f, .18f, .26f)
        );
        // Hat shapes are placed by height above the feet, so the push moves them down to the
        // head's centre. The feather's 1.3 is such a height too and must stay before the Pop.
        Add(
            "Hat",
            m =>
                FigureMeshes
                    .Hat(m.Push(y: -Rig.HeadCenter.Y), Headwear.Fedora, Hex(0x9A5BE0))
                    .Taper(Dark, 0, 1.3f, .28f, .36f, .07f, .05f, .2f, .05f)
                    .Pop()
        );
    }

    private static void Add(string name, Func<MeshBuilder, MeshBuilder> shapes, string? gesture = null)
    {
        // Built on first use and then shared by every node of this item; Lazy also keeps two
        // threads from building it twice.
        var mesh = new Lazy<Mesh>(() => shapes(new MeshBuilder()).Build());
        AssetCatalog.Add(
            $"Item{name}",
            () =>
            {
                // A new node for each request, since each holder needs its own to attach; only the
                // mesh is common.
                var item = new Node(name).With(new AttachmentRenderer(mesh.Value));
                return gesture is null ? item : item.With(new GestureFlag(gesture));
            }
        );
    }
}
