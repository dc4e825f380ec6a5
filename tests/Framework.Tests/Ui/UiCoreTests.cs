/*
 * Checks the dialog system as a whole: the factory creates views from preloaded templates and a
 * pool, the history keeps their order by layer, and the visualizer arranges blocker, shades and
 * visibility to match. The constructor wires these together on a two-layer canvas. Tests open
 * named views with Show or ShowCrate, then read node order, focus counts and parking.
 */
using Engine.Input;
using Framework.Ui;

namespace Framework.Tests.Ui;

public sealed class UiCoreTests : FrameworkTest
{
    /// <summary>
    /// Puts an input blocker under the dialog and turns a tap outside it into a back press.
    /// </summary>
    private const ShowFlags Closeable = ShowFlags.BlockBackground | ShowFlags.BackgroundCloseable;

    private readonly CanvasLayerCollection _layers = new();
    private readonly LayersHistory _history = new();
    private readonly UiFactory _factory;

    public UiCoreTests()
    {
        var container = new RectNode { IsParking = true }.Stretch();
        Stage.Add(new RectNode().With(new Canvas()).With(_layers).With(container));
        _layers.Init(["Screen", "Dialog"]);
        // Not kept in a field: the tests see its work through the layers and the history it is
        // given.
        _ = new CanvasVisualizer(_layers, _history);
        _factory = new UiFactory(
            new ResourceManagerUiResourceLoader(ResourceCache),
            new PooledViewCreator(new PoolService(), container),
            _history
        );
        Preload<Template>(Owner, nameof(Box), nameof(Cargo), nameof(Shade));
    }

    /// <summary>
    /// Lists the active children in sibling order, so a later name lies in front and hidden views
    /// drop out.
    /// </summary>
    private string DialogLayer =>
        string.Join(
            ' ',
            _layers.GetRoot("Dialog")!.Children.Where(child => child.ActiveSelf).Select(child => child.Name)
        );

    [Fact]
    public void TheBlockerAndTheFadeFollowTheTopDialog()
    {
        var (lower, upper) = (Show("lower"), Show("upper"));
        // The blocker sits just below the top dialog's shade, which puts the lower dialog and its
        // shade behind it.
        Assert.Equal("Shade lower InputBlocker Shade upper", DialogLayer);
        Assert.Equal(_layers.RectNode.WorldRect, upper.InnerViews[0].RectNode.WorldRect);

        var hand = new ScriptedHand(() => Step());
        hand.Tap(upper.RectNode);
        // The point (5, 5) lies off the dialog. The two taps together make one back press, which
        // goes to the top dialog.
        hand.Tap(new Vector2(5));
        Assert.Equal((0, 1), (lower.BackPresses, upper.BackPresses));

        _factory.CloseView(upper);
        // The blocker moves down below the remaining shade, and lower gets its first focus: merely
        // being shown did not count as one.
        Assert.Equal(("InputBlocker Shade lower", 1), (DialogLayer, lower.Focuses));
        _factory.CloseTopInLayer("Dialog");
        Assert.Equal("", DialogLayer);
    }

    [Fact]
    public void AFullScreenDialogHidesWhatIsBelowUntilItCloses()
    {
        var screen = Show("screen", ShowFlags.None, "Screen");
        Show("older");
        var cover = Show("cover", ShowFlags.HidePrevious);
        Show("newer");
        // Hiding reaches across layers, to "screen" as well as "older", but not up to "newer". The
        // cover lacks the blocking flag, so the blocker belongs to "newer".
        Assert.Equal(("Shade cover InputBlocker Shade newer", false), (DialogLayer, screen.Node.ActiveSelf));

        _factory.CloseView(cover);
        // The screen returns although the cover was closed from beneath another dialog.
        Assert.True(screen.Node.ActiveSelf);
    }

    [Fact]
    public void InnerViewsEndWithTheirParentAndOnlyCreatedOnesAreParked()
    {
        var dialog = Show("dialog");
        var created = _factory.CreateInnerView<Probe>(dialog, nameof(Box), dialog.Node);
        // Built by hand and attached as a child, so it does not come from the pool, unlike the
        // view made by CreateInnerView.
        var bound = dialog.Node.AddChild(Box()).Require<Probe>();
        _factory.AddInnerView(dialog, bound);
        Assert.Throws<UiViewInitializeException>(() => _factory.AddInnerView(dialog, bound));

        _factory.CloseAllInLayer("Dialog", notifyHistoryListeners: true);
        Assert.DoesNotContain([dialog, created, bound], view => view.IsInited || !view.Node.IsParked);
        // The bound view stays on its parent and is parked along with it, while the created one
        // and the shade have been taken off.
        Assert.Same(bound.Node, Assert.Single(dialog.Node.Children));
        // The created view shares the Box pool, which hands out the newest return first, so the
        // dialog went back after its inner view.
        Assert.Same(dialog, Show("again"));
    }

    [Fact]
    public void ClosingUpToAClassStopsAtItsFirstViewFromEitherEnd()
    {
        Show("a");
        ShowCrate("b");
        Show("c");
        ShowCrate("d");

        Assert.Equal("b", _factory.CloseAll<Crate>("Dialog", Direction.FromTop)!.Node.Name);
        Assert.Equal("a", _factory.CloseAll<Probe>("Dialog", Direction.FromTop)!.Node.Name);
        Assert.Equal("b", _factory.CloseAll<Crate>("Dialog", Direction.FromBottom)!.Node.Name);
        // Probe and Crate both derive from WidgetBase, and some are still open, yet null comes
        // back: the class must match exactly.
        Assert.Null(_factory.CloseAll<WidgetBase>("Dialog", Direction.FromTop));
        Assert.Equal("b c", string.Join(' ', _history.GetAllViews("Dialog").Select(view => view.Node.Name)));
    }

    [Fact]
    public void TheTopViewComesFromTheLayerFirstUsedLast()
    {
        // The visualizer meets every layer once the first dialog is shown, so the layer of that dialog ranks lowest.
        var dialog = Show("dialog");
        var screen = Show("screen", ShowFlags.None, "Screen");
        Show("newer");
        Assert.Same(screen, _history.GetTopView());

        _factory.CloseView(screen);
        // Dialog becomes the top layer once Screen is empty, and focus goes to its newest view,
        // not to the older dialog.
        Assert.Equal(("newer", 1), (_history.GetTopView()!.Node.Name, ((Probe)_history.GetTopView()!).Focuses));
        Assert.Equal(0, dialog.Focuses);
    }

    [Fact]
    public void ADialogWithAZOffsetKeepsItAndItsShadeIsHalfSeeThrough()
    {
        var dialog = Show("raised", ShowFlags.WithZOffset);
        var shade = Assert.IsType<WidgetBackgroundFadeBase>(Assert.Single(dialog.InnerViews));

        Assert.Equal(new Vector3(0, 0, -200), dialog.Node.LocalPosition);
        // The shade is a sibling of the dialog, not its child, so it needs the same offset of its
        // own to lie at that depth.
        Assert.Equal(-200, shade.Node.LocalPosition.Z);
        Assert.Equal(0.7f, shade.Node.Get<Image>()!.Alpha, precision: 3);
    }

    [Fact]
    public void AWrongNameOrClassIsRefused()
    {
        Assert.Throws<ResourceSystemException>(() => _factory.CreateDialog<Probe>("Unknown", default));
        // The Shade template loads but carries no Probe, which is a different error from an
        // unknown name.
        Assert.StartsWith(
            "Could not return",
            Assert.Throws<UiSystemException>(() => _factory.CreateDialog<Probe>(nameof(Shade), default)).Message
        );
    }

    [Asset]
    private static RectNode Box() => new RectNode().With(new Image()).With(new Probe());

    [Asset]
    private static RectNode Cargo() => new RectNode().With(new Image()).With(new Crate());

    /// <summary>
    /// Ignores raycasts so that taps fall through to the blocker beneath it.
    /// </summary>
    [Asset]
    private static RectNode Shade() =>
        new RectNode()
            .Stretch()
            .With(out var image, new Image { RaycastTarget = false })
            .With(new WidgetBackgroundFadeBase(image));

    private Probe Show(string name, ShowFlags flags = Closeable, string layer = "Dialog")
    {
        var view = _factory.CreateDialog<Probe>(nameof(Box), new ShowDialogOptions(layer, flags, false), nameof(Shade));
        // Set after creation because a view from the pool may still carry its earlier name, and
        // the tests tell views apart by it.
        view.Node.Name = name;
        return view;
    }

    private Crate ShowCrate(string name)
    {
        var view = _factory.CreateDialog<Crate>(nameof(Cargo), new ShowDialogOptions("Dialog", ShowFlags.None, false));
        view.Node.Name = name;
        return view;
    }

    /// <summary>
    /// Adds nothing to its base; it exists as a second class for CloseAll to look for.
    /// </summary>
    private sealed class Crate : WidgetBase;

    private sealed class Probe : WidgetBase, IBackPressedProcessor
    {
        public int BackPresses { get; private set; }
        public int Focuses { get; private set; }

        public bool NotifyBackPressed() => ++BackPresses > 0;

        public override void OnFocus() => Focuses++;
    }
}
