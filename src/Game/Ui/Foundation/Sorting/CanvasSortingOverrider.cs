using Engine.Ui;

namespace Game.Ui.Foundation.Sorting;

/// <summary>Lifts the nested canvas on its node above the dialogs, for as long as that is wanted.</summary>
public sealed class CanvasSortingOverrider : Component
{
    private const int RaisedSortingOrder = 10;

    private Canvas _canvas = null!;
    private int _layerOverrideUses;
    private bool _forceInactive;
    private Func<bool>? _customActiveRequirement;

    /// <summary>Requests nest: each true must be matched by a false.</summary>
    public void SetOverrideSorting(bool state)
    {
        _layerOverrideUses += state ? 1 : -1;
        UpdateSorting();
    }

    /// <summary>Takes effect at the next <see cref="UpdateSorting"/>.</summary>
    public void SetForceInactive(bool state) => _forceInactive = state;

    /// <summary>The condition decides while there are no requests; without one, the canvas stays lifted.</summary>
    public void SetCustomActiveRequirement(Func<bool>? condition) => _customActiveRequirement = condition;

    public bool GetTargetState() =>
        !_forceInactive && (_layerOverrideUses > 0 || (_customActiveRequirement?.Invoke() ?? true));

    /// <summary>A switch also puts the raised order back, in case something else has lowered it meanwhile.</summary>
    public void UpdateSorting()
    {
        if (!Node.ActiveInHierarchy)
            return;
        var target = GetTargetState();
        if (target == _canvas.OverrideSorting)
            return;
        _canvas.OverrideSorting = target;
        _canvas.SortingOrder = RaisedSortingOrder;
    }

    protected override void OnCreate()
    {
        _canvas = Node.Require<Canvas>();
        _canvas.SortingOrder = RaisedSortingOrder;
    }

    protected override void OnEnable() => UpdateSorting();
}
