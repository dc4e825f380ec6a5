/*
 * Turns a click on a suitcase into a call with that suitcase's index; until SetIndex has supplied
 * the callback, clicks do nothing.
 */
using Engine.Picking;
using Game.World.Tapping;

namespace Game.Progression.Lottery;

/// <summary>A closed suitcase that the player may pick.</summary>
public sealed class SuitcaseView : InteractableView
{
    private int _index;
    private Action<int>? _onClicked;

    public void SetIndex(int index, Action<int> onClicked) => (_index, _onClicked) = (index, onClicked);

    public void DisableCollider() => Node.Require<BoxCollider>().Enabled = false;

    public override void NotifyClicked() => _onClicked?.Invoke(_index);
}
