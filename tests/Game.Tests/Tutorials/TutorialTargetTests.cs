using Engine.Ui;
using Game.App;
using Game.Art.UiKit;
using Game.Tutorials.Targets;

namespace Game.Tests.Tutorials;

public sealed class TutorialTargetTests
{
    [Fact]
    public void AnIdBelongsToItsFirstOwnerUntilThatOneLeaves()
    {
        DependencyScope.Clear();
        var targets = new HardTutorialAggregator();
        var (button, point) = (new RectNode(), new Node());
        targets.Bind("first", button, "Id");
        targets.Bind("second", point, "Id");
        targets.Unbind("second");
        Assert.Same(button, DependencyScope.Tutorial.Resolve<RectNode>("Id"));

        targets.Unbind("first");
        targets.Bind("second", point, "Id");
        Assert.Null(DependencyScope.Tutorial.TryResolve<RectNode>("Id"));
        Assert.Same(point, DependencyScope.Tutorial.Resolve<Node>("Id"));
        DependencyScope.Clear();
    }

    [Fact]
    public void LiftingElementsAndPuttingThemBackMovesNothing()
    {
        using var host = new Host();
        RectNode[] elements = [Kit.Box(200, 100), Kit.Box(300, 100).Wide(), Kit.Box(100, 100), Kit.Gap(0).Fill(10)];
        var (row, overlay) = (Kit.Row(20, elements).Width(1200).Pin(Anchor.Top), Kit.Layer());
        Stage.Add(new RectNode().With(new Canvas()).With(row, overlay));
        var places = Places();

        var swapper = new HardTutorialProxySwapperService();
        foreach (var index in (int[])[0, 1, 3])
            swapper.Swap($"{index}", elements[index], overlay);
        Assert.Equal(3, overlay.Children.Count);
        Assert.Equal(places, Places());

        swapper.SwapBack("0");
        swapper.SwapBackAll();
        Assert.Equal(elements, row.Children);
        Assert.Equal(places, Places());

        Rect[] Places()
        {
            host.Step();
            return Array.ConvertAll(elements, element => element.WorldRect);
        }
    }
}
