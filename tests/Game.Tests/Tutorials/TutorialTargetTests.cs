/*
 * Checks the two services that let a tutorial point at interface elements. HardTutorialAggregator
 * publishes elements under an id and an owner in DependencyScope.Tutorial, and
 * HardTutorialProxySwapperService lifts elements onto an overlay and puts them back, leaving
 * placeholders in the layout meanwhile. The scope is static and shared, so the binding tests clear
 * it before and after. The swapping tests build a real row on the Stage and need host.Step before
 * positions are up to date.
 */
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
        // The second owner never got the id, so its leaving must not take the button away from the
        // first.
        targets.Unbind("second");
        Assert.Same(button, DependencyScope.Tutorial.Resolve<RectNode>("Id"));

        targets.Unbind("first");
        targets.Bind("second", point, "Id");
        // The id now belongs to a plain Node, so asking for a RectNode finds nothing while asking
        // for a Node succeeds.
        Assert.Null(DependencyScope.Tutorial.TryResolve<RectNode>("Id"));
        Assert.Same(point, DependencyScope.Tutorial.Resolve<Node>("Id"));
        DependencyScope.Clear();
    }

    [Fact]
    public void LiftingElementsAndPuttingThemBackMovesNothing()
    {
        using var host = new Host();
        // Mixes fixed, wide and filling elements, so a placeholder that copies only the size and
        // not the layout settings would shift its neighbours.
        RectNode[] elements = [Kit.Box(200, 100), Kit.Box(300, 100).Wide(), Kit.Box(100, 100), Kit.Gap(0).Fill(10)];
        var (row, overlay) = (Kit.Row(20, elements).Width(1200).Pin(Anchor.Top), Kit.Layer());
        Stage.Add(new RectNode().With(new Canvas()).With(row, overlay));
        var places = Places();

        var swapper = new HardTutorialProxySwapperService();
        // Index 2 stays in the row between placeholders, which shows whether they keep its place.
        foreach (var index in (int[])[0, 1, 3])
            swapper.Swap($"{index}", elements[index], overlay);
        Assert.Equal(3, overlay.Children.Count);
        Assert.Equal(places, Places());

        swapper.SwapBack("0");
        // Returns the remaining two and must cope with "0" being back already.
        swapper.SwapBackAll();
        Assert.Equal(elements, row.Children);
        Assert.Equal(places, Places());

        // Steps the host first so that the layout is current, then reads the same elements
        // wherever they now hang, which makes lifted and returned positions comparable.
        Rect[] Places()
        {
            host.Step();
            return Array.ConvertAll(elements, element => element.WorldRect);
        }
    }

    [Fact]
    public void A_forced_registration_takes_the_id_and_its_old_owner_leaves_without_it()
    {
        DependencyScope.Clear();
        var targets = new HardTutorialAggregator();
        var (first, forced, point) = (new RectNode(), new RectNode(), new Node());
        // The old owner holds two ids, so that its leaving can be seen to drop one and spare the
        // one taken over.
        targets.Bind("old", first, "Id");
        targets.Bind("old", point, "Point");
        targets.Bind("new", forced, "Id", forceRebind: true);
        Assert.Same(forced, DependencyScope.Tutorial.Resolve<RectNode>("Id"));

        // Leaving removes only what the owner still holds: "Point" goes, while "Id" stays with the
        // new owner.
        targets.Unbind("old");
        Assert.Same(forced, DependencyScope.Tutorial.Resolve<RectNode>("Id"));
        Assert.Null(DependencyScope.Tutorial.TryResolve<Node>("Point"));
        Assert.True(targets.HasBindingId("Id"));
        Assert.False(targets.HasBindingId("Point"));
        DependencyScope.Clear();
    }

    [Fact]
    public void A_key_swaps_once_and_an_element_destroyed_meanwhile_only_loses_its_placeholder()
    {
        using var host = new Host();
        RectNode[] elements = [Kit.Box(200, 100), Kit.Box(300, 100)];
        var fade = new RectNode("Fade");
        var (row, overlay) = (Kit.Row(20, elements).Width(1200).Pin(Anchor.Top), Kit.Layer().With(fade));
        Stage.Add(new RectNode().With(new Canvas()).With(row, overlay));
        host.Step();
        var swapper = new HardTutorialProxySwapperService();

        swapper.Swap("Key", elements[0], overlay);
        // The lifted element goes in below the fade, as the overlay's first child.
        Assert.Same(elements[0], overlay.Children[0]);
        Assert.Same(fade, overlay.Children[1]);
        var twice = Assert.Throws<ArgumentException>(() => swapper.Swap("Key", elements[1], overlay));
        Assert.Equal("key Key is already presented in HardTutorialProxySwapperService", twice.Message);
        // The refused swap must leave the second element where it was, not half moved.
        Assert.Same(row, elements[1].Parent);
        var unknown = Assert.Throws<ArgumentException>(() => swapper.SwapBack("Other"));
        Assert.Equal("key Other is not presented in HardTutorialProxySwapperService", unknown.Message);

        // Destroyed while lifted, so there is nothing to put back; only its placeholder has to
        // leave the row and its key has to be released.
        elements[0].DestroyNow();
        swapper.SwapBackAll();
        Assert.False(swapper.IsSwapped("Key"));
        Assert.Equal([elements[1]], row.Children);
    }
}
