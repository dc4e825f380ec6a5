/*
 * Says how a floor stands for the player, as DialogFloorChange.GetBlockState rates it.
 */
namespace Game.Ui.Foundation.FloorChange;

public enum FloorBlockState
{
    CurrentFloor,
    VisitedFloor,
    NotVisitedFloor,
    LockedFloor,
}
