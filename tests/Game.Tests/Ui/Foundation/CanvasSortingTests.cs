/*
 * Checks when an overrider lifts its canvas out of the normal sorting. Open requests, a custom
 * condition and a forced-off switch feed one result, which the tests read from the canvas itself.
 */
using Engine.Ui;
using Game.Ui.Foundation.Sorting;

namespace Game.Tests.Ui.Foundation;

public sealed class CanvasSortingTests : IDisposable
{
    private readonly Host _host = new(new HostOptions());
    private readonly Canvas _canvas = new();
    private readonly CanvasSortingOverrider _overrider = new();
    private readonly Node _node;

    public CanvasSortingTests() => _node = Stage.Add(new Node("Counter").With(_canvas).With(_overrider));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Requests_nest_and_a_condition_decides_only_when_none_is_open()
    {
        var condition = false;
        _overrider.SetCustomActiveRequirement(() => condition);
        List<bool> seen = [];
        // Two requests need two releases: after the first false one is still open, and only after
        // the second does the condition, still false, decide.
        foreach (var request in new[] { true, true, false, false })
        {
            _overrider.SetOverrideSorting(request);
            seen.Add(_canvas.OverrideSorting);
        }
        condition = true;
        _overrider.UpdateSorting();
        seen.Add(_canvas.OverrideSorting);

        Assert.Equal([true, true, true, false, true], seen);
        Assert.Equal(10, _canvas.SortingOrder);
    }

    [Fact]
    public void Forced_off_it_stays_off_and_an_inactive_node_waits_until_enabled()
    {
        _overrider.SetForceInactive(true);
        _overrider.SetOverrideSorting(true);
        Assert.False(_canvas.OverrideSorting);

        _node.SetActive(false);
        // The switch is lifted while the node is inactive, so the canvas changes only on enabling;
        // the request made earlier still counts.
        _overrider.SetForceInactive(false);
        _overrider.UpdateSorting();
        Assert.False(_canvas.OverrideSorting);

        _node.SetActive(true);
        Assert.True(_canvas.OverrideSorting);
    }

    [Fact]
    public void A_switch_raises_the_order_again_and_an_unchanged_state_leaves_the_canvas_alone()
    {
        _overrider.SetForceInactive(true);
        _overrider.UpdateSorting();
        _canvas.SortingOrder = 3;

        _overrider.UpdateSorting();
        Assert.Equal(3, _canvas.SortingOrder);

        // Without a condition or request the override defaults to on, so lifting the switch turns
        // it on and replaces the 3 with 10.
        _overrider.SetForceInactive(false);
        _overrider.UpdateSorting();
        Assert.True(_canvas.OverrideSorting);
        Assert.Equal(10, _canvas.SortingOrder);
    }
}
