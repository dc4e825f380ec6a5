/*
 * Keeps one swapper per key, in the order of lifting, so that an element lifted by one step can be
 * put back by another. A key is free again once swapped back.
 */
namespace Game.Tutorials.Targets;

/// <summary>Lifts UI elements above the tutorial's fade by key, and puts them back.</summary>
public sealed class HardTutorialProxySwapperService : Service
{
    private readonly OrderedDictionary<string, HardTutorialRectProxySwapper> _swappers = [];

    public bool IsSwapped(string key) => _swappers.ContainsKey(key);

    public void Swap(string key, RectNode targetRect, Node newParent)
    {
        // Overwriting the entry would lose the first swapper, and with it the placeholder that
        // marks the way back.
        if (IsSwapped(key))
            throw new ArgumentException($"key {key} is already presented in {GetType().Name}");
        var swapper = _swappers[key] = new HardTutorialRectProxySwapper(targetRect, newParent);
        swapper.SwapToNewParent();
    }

    public void SwapBack(string key)
    {
        if (!_swappers.Remove(key, out var swapper))
            throw new ArgumentException($"key {key} is not presented in {GetType().Name}");
        swapper.SwapBack();
    }

    public void SwapBackAll()
    {
        // Undoes the lifts from last to first. SwapBack removes the entry, which is what ends the
        // loop.
        while (_swappers.Count > 0)
            SwapBack(_swappers.GetAt(_swappers.Count - 1).Key);
    }

    protected override void ProcessInitialize() { }

    protected override void ProcessDispose() => _swappers.Clear();
}
