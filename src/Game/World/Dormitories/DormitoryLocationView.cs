/*
 * Hands each block view its block controller by index, and lets callers step from one bought room
 * to the next. For that stepping the rooms of all blocks form one ring, in block order and then
 * room order, so a step can cross from one block into another or wrap round the end.
 */
using Game.Simulation.Dormitory;
using Game.World.Rooms;

namespace Game.World.Dormitories;

/// <summary>The whole dormitory. It takes no taps itself: its blocks and rooms do.</summary>
public sealed class DormitoryLocationView(string id, RoomShell shell, IReadOnlyList<DormitoryBlockView> blocksViews)
    : LocationView<DormitoryLocationController>(id, shell)
{
    private readonly IReadOnlyList<DormitoryBlockView> _blocksViews = blocksViews;

    public IReadOnlyList<DormitoryBlockView> BlocksViews => _blocksViews;

    public override void CreateInteractionDialog() { }

    public override void HandleClick() { }

    public DormitoryRoomView GetPrevRoomView(DormitoryRoomView room) => NearestBought(room, -1);

    public DormitoryRoomView GetNextRoomView(DormitoryRoomView room) => NearestBought(room, 1);

    protected override void InitializeContents()
    {
        for (var i = 0; i < _blocksViews.Count; i++)
            _blocksViews[i].Initialize(this, SpecificController.Blocks[i], i);
    }

    /// <summary>
    /// The outer shell counts as built whatever has been bought; each block shows its own built
    /// state.
    /// </summary>
    protected override void UpdateMainAppearanceView() => Shell.ShowBuilt(true);

    private DormitoryRoomView NearestBought(DormitoryRoomView from, int step)
    {
        var rooms = _blocksViews.SelectMany(block => block.RoomViews).ToList();
        // Adding the count keeps the index from going negative when stepping back. With 5 rooms
        // and a start at index 1, it becomes 6, and step -1 visits 0, 4, 3, 2, 1.
        var start = rooms.IndexOf(from) + rooms.Count;
        // The last distance lands on the starting room itself, so a sole bought room is its own
        // neighbour. The exception comes only when no room is bought.
        return Enumerable
                .Range(1, rooms.Count)
                .Select(distance => rooms[(start + distance * step) % rooms.Count])
                .FirstOrDefault(room => room.Controller.IsObtained)
            ?? throw new InvalidOperationException("Possible endless loop exception");
    }
}
