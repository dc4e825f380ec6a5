using Engine.Animation;
using Engine.Ui;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Views;

namespace Playtest.Shots;

/// <summary>
/// Measures what is showing against the window: no dialog's panel and no control may leave it, and the pieces of the
/// main screen's HUD stay inside it and clear of each other.
/// </summary>
public static class Surveyor
{
    /// <summary>In pixels, for the rounding of a layout to whole pixels.</summary>
    private const float Slack = 1;

    public static IEnumerable<string> FindFaults()
    {
        var window = new Rect(Vector2.Zero, Screen.Size).Grow(Slack);
        foreach (var dialog in Showing<DialogBase>())
        {
            if (dialog.ContentPanel is { } panel && TestGame.IsShowing(panel) && Visible(panel) is { } rect)
                if (!window.Contains(rect))
                    yield return $"the panel of {dialog.Node} leaves the window, at {rect}";
        }

        var controls = Showing<Control>()
            .Select(control => control.Node)
            .Concat(Showing<WidgetButton>().Select(button => button.Node));
        foreach (var node in controls.OfType<RectNode>().Distinct())
        {
            // A shade that catches a tap anywhere is larger than the window on purpose.
            if (Visible(node) is { } rect && !Covers(rect) && !window.Contains(rect))
                yield return $"{node} leaves the window, at {rect}";
        }

        foreach (var fault in Showing<ScreenGame>().SelectMany(screen => FindHudFaults(screen, window)))
            yield return fault;
    }

    /// <summary>Each piece of the HUD is drawn as a few pictures: none may leave the window or lie on another piece's.</summary>
    private static IEnumerable<string> FindHudFaults(ScreenGame screen, Rect window)
    {
        var pieces = HudPieces((RectNode)screen.Node)
            .Select(piece => (Piece: piece, Pictures: Pictures(piece).ToList()))
            .Where(piece => piece.Pictures.Count > 0)
            .ToList();
        foreach (var (_, pictures) in pieces)
        {
            if (pictures.Find(picture => !window.Contains(picture.Rect)) is { Node: not null } outside)
                yield return $"the HUD's {outside.Node} leaves the window, at {outside.Rect}";
        }

        for (var i = 0; i < pieces.Count; i++)
        for (var j = i + 1; j < pieces.Count; j++)
        {
            var meeting = pieces[i]
                .Pictures.SelectMany(a => pieces[j].Pictures.Select(b => (A: a, B: b)))
                .FirstOrDefault(pair => Overlap(pair.A.Rect, pair.B.Rect));
            if (meeting.A.Node is not null)
                yield return $"the HUD's {meeting.A.Node} lies on {meeting.B.Node}, at {meeting.A.Rect} and {meeting.B.Rect}";
        }
    }

    /// <summary>What the screen places by itself: its children, and the children of its columns. A cover is none.</summary>
    private static IEnumerable<RectNode> HudPieces(RectNode screen) =>
        screen
            .Children.OfType<RectNode>()
            .Where(child =>
                TestGame.IsShowing(child) && child is not { AnchorMin: { X: 0, Y: 0 }, AnchorMax: { X: 1, Y: 1 } }
            )
            .SelectMany(child =>
                child.Get<LayoutGroup>() is null ? [child] : child.Children.OfType<RectNode>().Where(TestGame.IsShowing)
            );

    /// <summary>
    /// The pictures that a player sees of a piece, in pixels. Its texts lie on them. A shade over the whole window is
    /// no piece's, and the rays that turn behind a button are light that may spill over.
    /// </summary>
    private static IEnumerable<(RectNode Node, Rect Rect)> Pictures(RectNode piece)
    {
        foreach (var node in TestGame.Showing(piece))
        {
            if (node.Get<Graphic>() is not { Enabled: true } graphic || graphic is Label || Opacity(graphic) <= 0)
                continue;
            if (graphic is Image { Sprite.Name: "Rays" })
                continue;
            var drawn = graphic is SkeletonGraphic skeleton ? skeleton.Extent : node.Rect;
            if (Visible(node, drawn) is not { } rect || Covers(rect))
                continue;
            yield return (node, rect);
        }
    }

    private static IEnumerable<T> Showing<T>()
        where T : Component => Stage.FindAll<T>(includeInactive: false).Where(view => TestGame.IsShowing(view.Node));

    /// <summary>The part of a node's rectangle that its masks let through, in pixels; null when nothing is.</summary>
    private static Rect? Visible(RectNode node) => Visible(node, node.Rect);

    private static Rect? Visible(RectNode node, Rect local)
    {
        var rect = OnScreen(node, local);
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is RectNode clip && parent.Get<RectMask>() is { Enabled: true })
                rect = rect.Intersect(OnScreen(clip, clip.Rect));
        }
        return rect.IsEmpty ? null : rect;
    }

    private static Rect OnScreen(RectNode node, Rect local)
    {
        var canvas = Canvas.Of(node);
        return Rect.FromCorners(
            canvas.WorldToScreen(node.TransformPoint(new Vector3(local.Min, 0))),
            canvas.WorldToScreen(node.TransformPoint(new Vector3(local.Max, 0)))
        );
    }

    private static bool Covers(Rect rect) => rect.Width >= Screen.Width && rect.Height >= Screen.Height;

    private static float Opacity(Graphic graphic)
    {
        var alpha = graphic.Alpha;
        for (Node? node = graphic.Node; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        }
        return alpha;
    }

    private static bool Overlap(Rect a, Rect b) => a.Grow(-Slack).Overlaps(b.Grow(-Slack));
}
