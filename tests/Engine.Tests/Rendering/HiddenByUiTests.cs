/*
 * Checks that meshes hidden behind opaque interface images are left out of the drawing. The
 * constructor puts the camera, the cards and an empty panel on the stage. Each test gives the
 * panel an image, changes something that may let the cards show, and has Drawn render a frame and
 * count the instances. A count of six means that nothing was left out, and two that the inner four
 * cards were.
 */
using Engine.Ui;

namespace Engine.Tests.Rendering;

/// <summary>
/// Six small cards in a row across the middle of a 540 x 960 screen, under a 200-pixel square panel in the middle:
/// the outer two reach past its edges, the inner four lie wholly under it.
/// </summary>
public sealed class HiddenByUiTests : IDisposable
{
    private const string Square =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 96 96'><rect width='96' height='96' fill='#fff'/></svg>";

    private static readonly Mesh Card = FlatMesh.Of(
        [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 0)],
        [0, 1, 2, 2, 1, 3]
    );

    /// <summary>
    /// Initialisers run from top to bottom, so the host exists before the camera goes on the stage.
    /// </summary>
    private readonly Host _host = new();
    private readonly RecordingDevice _device = new();
    private readonly Camera _camera = Stage.Add(new Node().Placed(0, 0, -20)).Add(new Camera());
    private readonly RectNode _panel;

    public HiddenByUiTests()
    {
        // A card reaches from its node to one unit right of it, so nodes at -3 to 2 make a row
        // from -3 to 3, centred under the panel.
        for (var x = -3; x <= 2; x++)
            Stage.Add(new Node().Placed(x, 0, 0)).Add(new MeshRenderer(Card));
        // These 600 canvas units come out as 200 pixels on the screen.
        _panel = new RectNode("Panel") { Size = new Vector2(600) };
        Stage.Add(new RectNode("Canvas").With(new Canvas()).With(_panel));
    }

    /// <summary>
    /// The number is the count of cards still drawn. The rounded picture hides two cards rather
    /// than four, because its border does not count as certainly opaque, while the ring, open in
    /// the middle, hides none.
    /// </summary>
    public static TheoryData<string, int> Panels =>
        new()
        {
            { "opaque colour", 2 },
            { "opaque picture", 2 },
            { "nearly opaque colour", 6 },
            { "faded group", 6 },
            { "rounded nine-slice", 4 },
            { "ring", 6 },
            { "clipped to the left half", 5 },
        };

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Panels))]
    public void Only_what_lies_wholly_under_certainly_opaque_pixels_is_left_out(string panel, int drawn)
    {
        var image = _panel.Add(new Image());
        // The opaque colour has no case of its own, as an image is a plain opaque fill when added.
        switch (panel)
        {
            case "opaque picture":
                image.Sprite = new Sprite("Square", Square);
                break;
            case "nearly opaque colour":
                // Even one percent of transparency lets a card show through, so none may be left
                // out.
                image.Color = Color.White.WithAlpha(0.99f);
                break;
            case "faded group":
                // The image itself stays opaque here; the group above it makes it see-through, so
                // its alpha has to be counted in.
                _panel.Add(new CanvasGroup { Alpha = 0.98f });
                break;
            case "rounded nine-slice":
                image.Sprite = new Sprite(
                    "Rounded",
                    "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 96 96' data-border='40'><rect width='96' height='96' rx='36' fill='#fff'/></svg>"
                );
                break;
            case "ring":
                image.Sprite = new Sprite(
                    "Ring",
                    "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 96 96'><circle cx='48' cy='48' r='40' fill='none' stroke='#fff' stroke-width='12'/></svg>"
                );
                break;
            case "clipped to the left half":
                // The mask ends just where a card ends, so that card shows: only the one left of it is hidden.
                var mask = new RectNode("Mask") { Size = new Vector2(300, 600), AnchoredPosition = new(-150, 0) };
                mask.Add(new RectMask());
                _panel.Parent!.AddChild(mask);
                mask.AddChild(_panel);
                // The mask's centre lies 150 to the left, so the panel moves 150 to the right
                // within it and keeps its place on the screen.
                _panel.AnchoredPosition = new Vector2(150, 0);
                break;
        }

        Assert.Equal(drawn, Drawn());
    }

    [Fact]
    public void Nothing_is_left_out_for_a_pass_that_reads_the_picture_nor_for_a_camera_drawing_into_a_texture()
    {
        _panel.Add(new Image());
        // Shows that the panel does hide cards in this setup; without that, the sixes below would
        // prove nothing.
        Assert.Equal(2, Drawn());

        // The pass draws nothing itself, so its mere presence has to bring the hidden cards back.
        RendererData.Current = new RendererData(new Ripple());
        Assert.Equal(6, Drawn());

        // Takes the pass away again, so that the next six is due to the texture alone.
        RendererData.Current = new RendererData();
        // The panel covers the screen and not the texture, so the cards behind it are needed
        // there.
        _camera.TargetTexture = new RenderTexture(540, 960);
        Assert.Equal(6, Drawn());
    }

    /// <summary>
    /// Sums instances rather than draws, since cards that share a mesh may go out in one draw.
    /// </summary>
    private int Drawn() => _device.Frame().Frame().Draws.Sum(draw => draw.Instances.Length);

    /// <summary>Moves the camera's picture about, so that a pixel may show what was drawn at another.</summary>
    private sealed class Ripple() : RendererFeature("Ripple")
    {
        private readonly Pass _pass = new();

        public override void Create() { }

        public override void AddRenderPasses(List<RenderPass> passes, Camera camera) => passes.Add(_pass);

        private sealed class Pass : RenderPass
        {
            public override void Execute(IGraphicsDevice device, DrawList view) { }
        }
    }
}
