using System.Linq;
using Engine.Ui;
using Game.App;
using Game.Ui.Foundation.Layers;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;
using Game.World.Tapping;

namespace Playtest.Monkeying;

/// <summary>What there is to press. The less often something has been chosen, the likelier it is chosen next.</summary>
internal sealed class Sight(TestGame game, Random random)
{
    private const int MaxRayCasts = 12;

    private readonly Dictionary<string, int> _timesChosen = [];

    /// <summary>The frontmost dialog or screen.</summary>
    public Widget? Front => TopViews.LastOrDefault();

    private static IEnumerable<Widget> TopViews =>
        DependencyScope.Application.TryResolve<ViewBuilderManager>() is { } views
            ? UiLayers.AllLayers.Select(views.GetTopView).OfType<Widget>()
            : [];

    /// <summary>Every dialog and screen on show, from back to front.</summary>
    public IEnumerable<Widget> OpenViews() =>
        from top in TopViews
        from sibling in top.Node.Parent?.Children ?? []
        let view = sibling.Get<Widget>()
        where view is DialogBase or ScreenBase && TestGame.IsShowing(sibling)
        select view;

    public Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>A control that the ray cast really finds at its place.</summary>
    public Aim? ChooseControl(Node? within = null)
    {
        List<RectNode> controls = [];
        foreach (var root in within is null ? Stage.Roots.OfType<RectNode>() : (IEnumerable<Node>)[within])
            CollectControls(root, controls);

        for (var casts = 0; casts < MaxRayCasts && controls.Count > 0; casts++)
        {
            var control = random.Pick(controls, Novelty);
            var point = control.ScreenCenter;
            if (TestGame.IsOnScreen(point) && EventSystem.Raycast(point)?.IsWithin(control) == true)
                return Choose(control, point);
            controls.Remove(control);
        }

        return null;
    }

    /// <summary>Something in the world that answers a tap, on screen or not.</summary>
    public InteractableView? ChooseObject()
    {
        var objects = game.Views<InteractableView>().FindAll(view => view.Enabled && TestGame.AimsAt(view).Any());
        if (objects.Count == 0)
            return null;

        var chosen = random.Pick(objects, view => Novelty(view.Node));
        Choose(chosen.Node, default);
        return chosen;
    }

    public Aim? ChooseObjectOnScreen()
    {
        var objects = game.Views<InteractableView>().ToArray();
        random.Shuffle(objects);
        return objects
            .Select(view => TestGame.FindTapPoint(view) is { } point ? new Aim(point, NameOf(view.Node)) : null)
            .FirstOrDefault(aim => aim is not null);
    }

    private static void CollectControls(Node node, List<RectNode> controls)
    {
        if (!TestGame.IsShowing(node))
            return;
        if (node is RectNode rect && node.Components.Any(part => part is IPointerClickHandler or IPointerDownHandler))
            controls.Add(rect);
        foreach (var child in node.Children)
            CollectControls(child, controls);
    }

    /// <summary>The same for all the rows of a list, so that a long list does not crowd out the buttons around it.</summary>
    private static string NameOf(Node node) =>
        node.Parent?.GetInParents<Widget>() is { } owner ? $"{NameOf(owner.Node)}/{node.Name}"
        : node is RectNode ? node.Name
        : $"{node.Parent?.Name}/{node.Name}";

    private double Novelty(Node node) => 1.0 / (1 + _timesChosen.GetValueOrDefault(NameOf(node)));

    private Aim Choose(Node node, Vector2 point)
    {
        var name = NameOf(node);
        _timesChosen[name] = _timesChosen.GetValueOrDefault(name) + 1;
        return new Aim(point, name);
    }
}
