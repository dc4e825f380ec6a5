/*
 * Builds small scenes for looking at the renderer, each returned as the root of a node tree.
 * Materials is the shared subject: Television and PictureInPicture each call it for a fresh copy
 * and add their own cameras, while Materials itself adds none. The two crowd situations pass
 * straight to CrowdScene.Build and differ only in whether a dialog is asked for.
 */
using Engine.Text;
using Engine.Ui;
using Game.Art.Figures;
using Game.Art.Meshes;
using Playtest.Bench;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class RenderingSituations
{
    /// <summary>Merged, instanced, mirrored and blended meshes, with a sprite and a label over them.</summary>
    [Situation]
    private static Node Materials()
    {
        var ground = new MeshBuilder().Box(Color.Hex(0xFFF6E3), 0, -0.2f, 0, 8, 0.2f, 8).Build();
        var toy = new MeshBuilder()
            .Box(Color.Hex(0xE8504A), 0, 0, 0, 1, 1, 1)
            .Sphere(Color.Hex(0xFFC632), 0.4f, 1.4f, 0, 0.5f)
            .Build();
        var disc = new Sprite(
            "Disc",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><circle cx='4' cy='4' r='4' fill='#4CC25B'/></svg>"
        );
        // A scale of -1 on X turns the mesh inside out as well as left to right, because it
        // reverses the winding of the triangles. It is used on a static and on a non-static toy,
        // so both cases are seen.
        var mirror = new Vector3(-1, 1, 1);
        var glass = Color.White.WithAlpha(0.5f);
        // The toys stand in a grid: plain at x -2.5, mirrored at 0, blended at 2.5. The opaque
        // ones at z -2 are static and those at z 2 are not. Both blended toys share one mesh and
        // one half-clear tint, so only the material tells them apart.
        return new Node().With(
            new Node().With(new MeshRenderer(ground) { IsStatic = true }),
            new Node().Placed(-2.5f, 0, -2).With(new MeshRenderer(toy) { IsStatic = true }),
            new Node { LocalScale = mirror }
                .Placed(0, 0, -2)
                .With(new MeshRenderer(toy) { IsStatic = true }),
            new Node().Placed(2.5f, 0, -2).With(new MeshRenderer(toy, Material.Transparent) { Tint = glass }),
            new Node().Placed(-2.5f, 0, 2).With(new MeshRenderer(toy)),
            new Node { LocalScale = mirror }
                .Placed(0, 0, 2)
                .With(new MeshRenderer(toy)),
            new Node().Placed(2.5f, 0, 2).With(new MeshRenderer(toy, Material.Additive) { Tint = glass }),
            new Node()
                .Placed(0, 4, 0)
                .With(new SpriteRenderer(disc, 2) { FillAmount = 0.7f })
                .With(new WorldLabel("+1.25K", 0.7f, new TextStyle { Outline = 0.1f }) { SortingOrder = 1 })
        );
    }

    [Situation]
    private static Node Television()
    {
        // The effect is switched on through Preview and not by a node in the returned tree, so
        // removing a node does not take it away.
        Preview.Prepare().EnableRendererFeatureTVEffect(topOffset: 1, bottomOffset: 0.4f);
        return Materials()
            .With(Preview.CameraOn(new Vector3(0, -3, 0), 9), Figure.Create(Looks.Spy).Placed(-1, 0, 0, 200));
    }

    /// <summary>A camera's picture in the UI, over a see-through background.</summary>
    [Situation]
    private static Node PictureInPicture()
    {
        // This texture is the only link between the close-up and the UI: one camera draws into it
        // and the RawImage shows it. At 270 pixels in a frame of 810, each pixel covers 3 units.
        var picture = new RenderTexture(270, 270);
        var closeUp = Preview.CameraOn(Vector3.Zero, 4);
        closeUp.Require<Camera>().TargetTexture = picture;
        // With an opaque background the picture would be a solid square; a clear one lets what
        // lies behind the frame show around the toys.
        closeUp.Require<Camera>().Background = Color.Clear;
        var frame = new RectNode { Size = new Vector2(810), AnchoredPosition = new Vector2(0, 950) };
        var canvas = new RectNode().With(new Canvas()).With(frame.With(new RawImage { Texture = picture }));
        return Materials().With(Preview.CameraOn(Vector3.Zero, 10), closeUp, canvas);
    }

    [Situation]
    private static Node Crowd() => CrowdScene.Build(withDialog: false);

    [Situation]
    private static Node CrowdUnderDialog() => CrowdScene.Build(withDialog: true);
}
