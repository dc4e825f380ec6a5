/*
 * Keeps one room's nodes, beds and price sign in step with its controller, and sends a tap either
 * to the purchase or to the room's dialog. Initialize gives the beds and items their controllers,
 * draws everything once through UpdateView and then subscribes. After that, a purchase in the
 * block redraws the whole room, a newly bought bed goes through HandleSlotObtained, and an upgrade
 * of the beds changes only their grade.
 */
using Game.Simulation.Dormitory;
using Game.Simulation.Revenue;
using Game.World.Amenities;
using Game.World.City;
using Game.World.Rooms;
using Game.World.Tapping;

namespace Game.World.Dormitories;

/// <summary>One bedroom: its beds, its comforts and its price sign.</summary>
/// <param name="itemViews">The revenue items after the first, which is the beds themselves.</param>
public sealed class DormitoryRoomView(
    RoomShell shell,
    IReadOnlyList<DormitorySlotView> slotViews,
    IReadOnlyList<RevenueItemView> itemViews,
    RoomEffects effects
) : Component, IHasWorldBounds
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    private readonly IReadOnlyList<DormitorySlotView> _slotViews = slotViews;
    private readonly IReadOnlyList<RevenueItemView> _itemViews = itemViews;
    private readonly Node _goBuilt = shell.Built;
    private readonly Node? _goAvailableForBuild = shell.UnderConstruction;
    private readonly BuyViewHandler _buyViewHandler = new();

    public DormitoryRoomController Controller { get; private set; } = null!;
    public DormitoryLocationView LocationView { get; private set; } = null!;
    public int InBlockIndex { get; private set; }
    public int BlockIndex { get; private set; }

    public Node CameraUiPivot => shell.CameraTargetForUi;
    public float CameraSize => shell.CameraSize;
    public Node HelpPointerTarget => shell.VisualCenter;
    public RevenueItemController BedItem => Controller.BedItem;
    public Bounds WorldBounds => shell.Volume.Bounds;
    public bool Active => shell.IsShown;

    public void Initialize(
        DormitoryLocationView locationView,
        DormitoryRoomController controller,
        int index,
        int blockIndex
    )
    {
        DependencyScope.Game.Inject(this);
        (LocationView, Controller, InBlockIndex, BlockIndex) = (locationView, controller, index, blockIndex);
        Node.Require<InteractableView>().Clicked += HandleClick;
        _buyViewHandler.Initialize(HelpPointerTarget);

        // Zip stops at the shorter list, so a view without a matching slot gets no controller.
        foreach (var (view, bed) in _slotViews.Zip(controller.Slots))
            view.SetController(bed);
        // Skipping the first item lines up the first item view with the second revenue item; the
        // beds show the first one through their grade.
        RevenueItemView.Bind(_itemViews, controller.ItemsController.Items.Skip(1));
        shell.BuyView?.Initialize();
        shell.BuyView?.SetName(controller.Def.Name);
        UpdateView();

        BedItem.UpgradeProcessor.Obtained += UpdateSlotView;
        // Purchases in the whole block matter here, not just this room's own, because UpdateView
        // also redraws whether this room can be bought.
        controller.Parent.AnyRoomBought += UpdateView;
        controller.ItemsController.ItemLevelChanged += effects.PlayUpgraded;
        controller.BuySlotProcessor.Obtained += HandleSlotObtained;
        // The first room comes with its block, which celebrates for both.
        if (index > 0)
            controller.BuyProcessor.Obtained += effects.PlayCreated;
    }

    public void CreateInteractionDialog() => _viewBuilder.ShowDormitoryRoom(this);

    /// <summary>
    /// The first room of a block is bought by tapping the block, so until then the pointer goes to
    /// the block's centre. Any other room, or a bought first room, is pointed at directly.
    /// </summary>
    public Node GetQuestHelpPointer() =>
        InBlockIndex == 0 && !Controller.IsObtained
            ? LocationView.BlocksViews[BlockIndex].HelpCameraTarget
            : HelpPointerTarget;

    /// <summary>
    /// A bought room opens its dialog only when the dialog layer is empty, so a tap cannot stack a
    /// second dialog on an open one.
    /// </summary>
    private void HandleClick()
    {
        if (!Controller.IsObtained)
            _buyViewHandler.HandleClick(Controller.BuyProcessor);
        else if (_viewBuilder.GetTopView(UiLayers.Dialog) is null)
            CreateInteractionDialog();
    }

    private void HandleSlotObtained()
    {
        _slotViews.ShowFirst(Controller.BoughtSlotsAmount);
        // The amount already includes the new bed, so the newest one sits at amount - 1: with 3
        // beds bought, it is index 2. This relies on the beds being bought in list order.
        _slotViews[Controller.BoughtSlotsAmount - 1].OnBought();
    }

    private void UpdateView()
    {
        _goBuilt.SetActive(Controller.IsObtained);
        // The construction node is optional, and it shows only while the room can be bought, not
        // whenever it is unbought.
        _goAvailableForBuild?.SetActive(Controller.CanBeBought);
        shell.BuyView?.Show(Controller.CanBeBought, Controller.BuyProcessor);
        _slotViews.ShowFirst(Controller.BoughtSlotsAmount);
        UpdateSlotView();
    }

    private void UpdateSlotView()
    {
        // Levels count from 1 and grades from 0, and levels past the last grade keep that grade.
        // With MaxGradeIndex 2, level 1 gives 0, level 3 gives 2 and level 5 still gives 2.
        // MaxGradeIndex must not be negative, since Math.Clamp throws when the maximum is below
        // the minimum.
        foreach (var bed in _slotViews)
            bed.SetGradeIndex(Math.Clamp(BedItem.Level - 1, 0, bed.MaxGradeIndex));
    }
}
