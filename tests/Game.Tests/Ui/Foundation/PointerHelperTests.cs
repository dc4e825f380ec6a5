/*
 * Checks pointer input, UI raycasts and the projection of a world rectangle onto the canvas
 * against a running test game. The constructor adds one 900 by 900 picture under the game screen,
 * and the input and projection tests attach their component to it. Callbacks made by Hear append
 * words to a shared list, so a test compares the order of events as one string. xUnit builds a new
 * instance for each case, so neither the list nor the game carries over.
 */
using Engine.Ui;
using Framework.Aggregators;
using Game.Art.UiKit;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Pointers;
using Game.Ui.Foundation.WorldSpace;

namespace Game.Tests.Ui.Foundation;

public sealed class PointerHelperTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<string> _heard = [];
    private readonly RectNode _area;

    public PointerHelperTests() => _area = _game.View<ScreenGame>().Node.AddChild(Kit.Picture(null).Sized(900, 900));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.9, "down up click")]
    [InlineData(2.5, "down long up click")]
    public void A_long_tap_comes_once_after_a_second(double seconds, string expected)
    {
        // Holding for 2.5 seconds must give a single "long", so a repeat each second would fail
        // here, and the click still follows the release.
        _area
            .Add<InputReceiver>()
            .SetData(
                _game.Get<ProcessAggregator>(),
                Hear("down"),
                Hear("up"),
                Hear("drag"),
                Hear("click"),
                Hear("long")
            );

        _game.Hold(_area, seconds);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(0, 0, "click")]
    [InlineData(60, 10, "begin drop")]
    [InlineData(6, 40, "fallback")]
    public void Drags_along_the_wrong_axis_go_to_the_fallback(float x, float y, string expected)
    {
        // The fallback has its own receiver on a child node, so its word shows that the handler
        // passed the drag on instead of starting its own.
        var fallback = _area.AddChild(new RectNode());
        fallback.Add<InputReceiver>().SetData(_game.Get<ProcessAggregator>(), onPointerDrag: Hear("fallback"));
        var handler = _area.Add<DragAndDropInputHandler>();
        handler.SetData(DragAxis.Horizontal, fallback, Hear("click"), Hear("begin"), null, Hear("drop"));
        handler.SetDragFallbackAvailable(true);

        _game.Hand.Drag(_area.ScreenCenter, _area.ScreenCenter + new Vector2(x, y));

        // A drag may report several times on its way, so Distinct keeps the first of each word:
        // (60, 10) is mainly horizontal and gives "begin drop", while (6, 40) gives only
        // "fallback".
        Assert.Equal(expected, string.Join(' ', _heard.Distinct()));
    }

    [Fact]
    public void A_hit_counts_through_an_element_with_children_and_not_on_a_childless_one()
    {
        var icon = Kit.Picture(null).Sized(100, 100).Pin(Anchor.TopLeft);
        var panel = Kit.Picture(null, Kit.Picture(null).Sized(50, 50)).Sized(200, 200).Pin(Anchor.BottomRight);
        var root = _game.View<ScreenGame>().Node.AddChild(new RectNode().Sized(900, 900).With(icon, panel));
        _game.Step();

        // The childless icon is missed even at its own centre. The panel has a child, and the hit
        // returned is the panel itself.
        Assert.False(UiRaycastHelper.TryRaycastOnTarget(new() { Position = icon.ScreenCenter }, root, out _));
        Assert.True(UiRaycastHelper.TryRaycastOnTarget(new() { Position = panel.ScreenCenter }, root, out var hit));
        Assert.Same(panel, hit);
    }

    [Fact]
    public void A_rectangle_covers_a_world_plane_and_collapses_off_screen()
    {
        // The camera looks straight down, and 28.8 world units fill its height. The expected
        // values put 100 canvas units on one world unit, so 4 by 6 becomes 400 by 600 and the
        // anchor at x 1, z 2 lands at (100, 200).
        var eye = Stage.Add(new Node { LocalPosition = new Vector3(0, 50, 0), LocalEuler = new Vector3(90, 0, 0) });
        var anchor = Stage.Add(new Node().Placed(1, 0, 2));
        var cover = _area.Add(new WorldPlaneToCanvasRect(eye.Add(new Camera { OrthographicSize = 14.4f })));
        cover.SetData(anchor, 4, 6);

        cover.UpdateUi();
        Assert.InRange(Vector2.Distance(new(400, 600), _area.Size), 0, 1);
        Assert.InRange(Vector2.Distance(new(100, 200), _area.AnchoredPosition), 0, 1);

        anchor.Placed(100, 0, 0);
        cover.UpdateUi();
        Assert.Equal(Vector2.Zero, _area.Size);
    }

    private Action<PointerEventData> Hear(string what) => _ => _heard.Add(what);
}
