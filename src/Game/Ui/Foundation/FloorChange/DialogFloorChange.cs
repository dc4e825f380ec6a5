/*
 * Fills the panel by walking FloorsOrder and making one block per floor until a block reports
 * itself locked. GetBlockState rates each floor from the current floor, the total prestige and the
 * floor's saved progress. These are read once, so later changes show only after another BuildView.
 */
using Game.Simulation.Economy;

namespace Game.Ui.Foundation.FloorChange;

/// <summary>The lift's panel: every floor up to the first that is still locked.</summary>
public sealed partial class DialogFloorChange : DialogBase
{
    [Inject]
    private readonly PrestigeController _prestige = null!;

    private readonly List<WidgetFloorBlock> _blocks = [];

    private WidgetButton _widgetCloseButton = null!;
    private Label _labelPrestigeAmount = null!;
    private RectNode _pivotBlocksContainer = null!;
    private RectNode _goUnlockPreviousFloorBlock = null!;

    public void BuildView()
    {
        _blocks.Clear();
        AddCloseButton(_widgetCloseButton);
        _labelPrestigeAmount.Text = $"{_prestige.TotalPrestige}";

        var order = Defs.CommonSettings.FloorsOrder;
        foreach (var id in order)
        {
            var (def, state) = (Defs.Floors.Map[id], State.Floors.Map[id]);
            var block = _viewBuilder.CreateFloorBlock(
                this,
                _pivotBlocksContainer,
                id,
                def,
                state,
                GetBlockState(id, def, state)
            );
            _blocks.Add(block);
            if (block.IsLocked)
                break;
        }
        // With 5 floors and the third locked, 3 blocks are made and the hint shows; once the walk
        // covers all 5, it hides.
        _goUnlockPreviousFloorBlock.SetActive(_blocks.Count < order.Count);
        _goUnlockPreviousFloorBlock.SetAsLastSibling();
    }

    private FloorBlockState GetBlockState(string id, FloorDef def, FloorState state)
    {
        // The order matters: the current floor is reported as such whatever its prestige. A total
        // equal to the minimum already unlocks a floor.
        if (id == _floorService.Id)
            return FloorBlockState.CurrentFloor;
        if (_prestige.TotalPrestige < def.MinTotalPrestigeToUnlock)
            return FloorBlockState.LockedFloor;
        return state.LastReachedPrestige > GameInteger.Zero
            ? FloorBlockState.VisitedFloor
            : FloorBlockState.NotVisitedFloor;
    }
}
