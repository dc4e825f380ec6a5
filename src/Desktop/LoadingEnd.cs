using Game.App;

namespace Desktop;

/// <summary>
/// Tells when a load has just ended, a start, a soft restart or a floor change, and tidies the heaps then: the game
/// that went before is garbage by that time, and a short stall still goes unnoticed.
/// </summary>
public sealed class LoadingEnd
{
    private bool _isPlayable;

    /// <summary>True once, at the first playable frame after each load.</summary>
    public bool HasJustCome()
    {
        var wasPlayable = _isPlayable;
        _isPlayable = GameApplication.IsPlayable;
        if (wasPlayable || !_isPlayable)
            return false;
        Heaps.TidyAfterLoading();
        return true;
    }
}
