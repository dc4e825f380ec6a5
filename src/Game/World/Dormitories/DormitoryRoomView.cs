using Game.Simulation.Dormitory;
using Game.Simulation.Revenue;
using Game.World.Amenities;
using Game.World.City;
using Game.World.Rooms;
using Game.World.Tapping;

namespace Game.World.Dormitories;

/// <summary>One bedroom: its beds, its comforts and its price sign.</summary>
public sealed class DormitoryRoomView(RoomShell shell) : Component, IHasWorldBounds
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    private readonly BuyViewHandler _buyViewHandler = new();

    public required IReadOnlyList<DormitorySlotView> SlotViews { get; init; }

    /// <summary>The revenue items after the first, which is the beds themselves.</summary>
    public required IReadOnlyList<RevenueItemView> ItemViews { get; init; }
    public required RoomEffects Effects { get; init; }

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

        foreach (var (view, bed) in SlotViews.Zip(controller.Slots))
            view.SetController(bed);
        RevenueItemView.Bind(ItemViews, controller.ItemsController.Items.Skip(1));
        shell.BuyView?.Initialize();
        shell.BuyView?.SetName(controller.Def.Name);
        UpdateView();

        BedItem.UpgradeProcessor.Obtained += UpdateSlotView;
        controller.Parent.AnyRoomBought += UpdateView;
        controller.ItemsController.ItemLevelChanged += Effects.PlayUpgraded;
        controller.BuySlotProcessor.Obtained += HandleSlotObtained;
        // The first room comes with its block, which celebrates for both.
        if (index > 0)
            controller.BuyProcessor.Obtained += Effects.PlayCreated;
    }

    public void CreateInteractionDialog() => _viewBuilder.ShowDormitoryRoom(this);

    public Node GetQuestHelpPointer() =>
        InBlockIndex == 0 && !Controller.IsObtained
            ? LocationView.BlocksViews[BlockIndex].HelpCameraTarget
            : HelpPointerTarget;

    private void HandleClick()
    {
        if (!Controller.IsObtained)
            _buyViewHandler.HandleClick(Controller.BuyProcessor);
        else if (_viewBuilder.GetTopView("Dialog") is null)
            CreateInteractionDialog();
    }

    private void HandleSlotObtained()
    {
        SlotViews.ShowFirst(Controller.BoughtSlotsAmount);
        SlotViews[Controller.BoughtSlotsAmount - 1].OnBought();
    }

    private void UpdateView()
    {
        shell.Built.SetActive(Controller.IsObtained);
        shell.UnderConstruction?.SetActive(Controller.CanBeBought);
        shell.BuyView?.Show(Controller.CanBeBought, Controller.BuyProcessor);
        SlotViews.ShowFirst(Controller.BoughtSlotsAmount);
        UpdateSlotView();
    }

    private void UpdateSlotView()
    {
        foreach (var bed in SlotViews)
            bed.SetGradeIndex(Math.Clamp(BedItem.Level - 1, 0, bed.MaxGradeIndex));
    }
}
