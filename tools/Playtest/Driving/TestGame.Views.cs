using Engine.Input;
using Engine.Services;
using Engine.Ui;
using Framework.Utilities;
using Game.App;
using Game.Ui.Foundation.Views;

namespace Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>How long a player would wait for something to appear, come to rest or be uncovered.</summary>
    private const double PatienceSeconds = 3;

    /// <summary>Presses, drags and types anywhere, without the checks of <c>Tap</c>.</summary>
    public ScriptedHand Hand { get; }

    /// <summary>The texts of the labels that are showing, in tree order.</summary>
    public static List<string> TextsOf(Node root) =>
        [.. root.GetAllInChildren<Label>().Where(label => IsShowing(label.Node)).Select(label => label.Text)];

    /// <summary>The components of a type that are showing: pooled and hidden ones are left out.</summary>
    public List<T> Views<T>()
        where T : Component => Stage.FindAll<T>(includeInactive: false).FindAll(view => IsShowing(view.Node));

    public bool IsOpen<T>()
        where T : Component => Views<T>().Count > 0;

    /// <summary>The last view of a type that is showing. Waits a little for one to appear.</summary>
    public T View<T>()
        where T : Component
    {
        RunUntil(IsOpen<T>, PatienceSeconds, $"a {typeof(T).Name} to show");
        return Views<T>()[^1];
    }

    public List<string> Texts<T>()
        where T : Component => TextsOf(View<T>().Node);

    /// <summary>Taps the tutorial target with this id, or else the last showing UI node with this name.</summary>
    public void Tap(string idOrName) =>
        Tap(
            Await(
                () => DependencyScope.Tutorial.TryResolve<RectNode>(idOrName) ?? FindUi(Stage.Roots, idOrName),
                idOrName
            )
        );

    /// <summary>Taps the first node with this name in a view, or the view itself.</summary>
    public void Tap<TView>(string? name = null)
        where TView : Component
    {
        var root = View<TView>().Node;
        Tap(
            name == null
                ? (RectNode)root
                : Await(
                    () => Showing(root).FirstOrDefault(node => node.Name == name),
                    $"{name} in {typeof(TView).Name}"
                )
        );
    }

    public void Tap(Component view) => Tap((RectNode)view.Node);

    /// <summary>Taps the last showing label that contains this text.</summary>
    public void TapText(string text) =>
        Tap(
            Await(
                () =>
                    Views<Label>()
                        .LastOrDefault(label => label.Text.Contains(text, StringComparison.Ordinal))
                        ?.RectNode,
                $"the text {text}"
            )
        );

    /// <summary>Scrolls the node into view, lets it come to rest, and presses its place on screen through the ray cast.</summary>
    public void Tap(RectNode target) => Hand.Tap(Reach(target));

    public void DoubleTap(string name) => DoubleTap(Await(() => FindUi(Stage.Roots, name), name));

    public void DoubleTap(Component view) => DoubleTap((RectNode)view.Node);

    /// <summary>The second press lands on the same spot, whatever is there by then.</summary>
    public void DoubleTap(RectNode target)
    {
        var point = Reach(target);
        Hand.Tap(point);
        Hand.Tap(point);
    }

    public void Hold(RectNode target, double seconds)
    {
        Hand.Press(Reach(target));
        Run(seconds);
        Hand.Release();
    }

    public void Back() => Hand.Back();

    /// <summary>Sits through the advertisement that is on screen, or about to be.</summary>
    public void WatchAd()
    {
        RunUntil(() => Platform.Ads.Current != null, PatienceSeconds, "an advertisement to start");
        RunUntil(() => Platform.Ads.Current == null, what: "the advertisement to end");
        Step();
    }

    internal static bool IsOnScreen(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, Screen.Size);

    internal static bool IsShowing(Node node) =>
        node is { ActiveInHierarchy: true, IsParked: false, IsDestroyed: false };

    internal static IEnumerable<RectNode> Showing(Node root) => root.Subtree().OfType<RectNode>().Where(IsShowing);

    private static RectNode? FindUi(IEnumerable<Node> roots, string name) =>
        roots.SelectMany(Showing).LastOrDefault(node => node.Name == name);

    internal static string? FindObstacle(RectNode target)
    {
        if (!IsShowing(target))
            return "it is not showing";
        if (target.GetInParents<DialogBase>() is { AppearAnimationInProcess: true })
            return "its dialog is still appearing";

        var point = target.ScreenCenter;
        if (!IsOnScreen(point))
            return $"it is off the screen, at {point}";
        if (EventSystem.Raycast(point) is not { } hit)
            return "nothing there takes the pointer";

        var isSameControl =
            target.GetInParents<IPointerClickHandler>() is { } control
            && control == hit.GetInParents<IPointerClickHandler>();
        return hit.IsWithin(target) || isSameControl ? null : $"it is covered by {hit}";
    }

    private static void ScrollIntoView(RectNode target)
    {
        if (
            !IsShowing(target)
            || target.Parent?.GetInParents<ScrollView>() is not { } scroll
            || !target.IsWithin(scroll.Content)
        )
            return;

        var viewport = scroll.Viewport;
        var center = viewport.InverseTransformPoint(target.WorldCenter).Xy();
        if (viewport.Rect.Contains(center))
            return;

        var axes = new Vector2(scroll.Horizontal ? 1 : 0, scroll.Vertical ? 1 : 0);
        scroll.StopMovement();
        scroll.Content.AnchoredPosition += (viewport.Rect.Center - center) * axes;
    }

    private Vector2 Reach(RectNode target)
    {
        const float RestingPixels = 2;

        for (var frames = FramesIn(PatienceSeconds); frames > 0; frames--)
        {
            ScrollIntoView(target);
            var before = IsShowing(target) ? target.ScreenCenter : default;
            Step();
            if (FindObstacle(target) == null && Vector2.Distance(before, target.ScreenCenter) < RestingPixels)
                return target.ScreenCenter;
        }

        throw new GameFailure($"Cannot tap {target}: {FindObstacle(target) ?? "it keeps moving"}");
    }

    private RectNode Await(Func<RectNode?> find, string what)
    {
        RunUntil(() => find() != null, PatienceSeconds, $"\"{what}\" to show");
        return find()!;
    }
}
