/*
 * Shows the places of a location that are bought one after another, each as a block with its own
 * button, plus the next one for sale. Layout makes a fixed set of blocks, BuildView binds one to
 * each slot of the controller, and UpdateBlocks decides which can be seen. A purchase goes from
 * the block's button through the lambda in BuildView to a buy processor, whose obtained event runs
 * UpdateBlocks again. The two lists are filled in step by Block, so an index means the same slot
 * in both and in the controller.
 */
using Game.Progression.Quests;
using Game.Simulation.Desks;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.QuestHints;

namespace Game.Ui.Locations.Desks;

/// <summary>The dialog of the registry and the wardrobe: the places that are bought, and the next one.</summary>
public sealed class DialogIndependentSlotsLocation : DialogBaseLocation
{
    /// <summary>
    /// Upper limit on the slots of a location. BuildView looks up a block for each slot by index,
    /// so a fifth slot would run past the end of the list unless this number grows.
    /// </summary>
    private const int MaxPlaces = 4;

    [Inject]
    private readonly QuestsHelpController _helpController = null!;

    private readonly List<WidgetIndependentSlotBlock> _independentSlotBlocks = [];
    private readonly List<RectNode> _places = [];
    private Label _label = null!;
    private WidgetButton _buttonClose = null!;
    private WidgetIndependentSlotBlocksHeader _widgetHeader = null!;
    private IndependentSlotsLocationController _controller = null!;

    public static QuestSoftTutorial QuestSoftTutorial { get; } = new();

    /// <summary>The place whose button the quest help points at.</summary>
    public static int SoftTutorialSlotIndex { get; set; }

    /// <summary>
    /// The bought places and one more, capped at the number there are. With 2 of 4 bought it gives
    /// 3, and with 4 of 4 it stays at 4 because nothing is left to offer.
    /// </summary>
    private int ShownBlocks =>
        Math.Min(_controller.SpecificState.PurchasedSlotsCount + 1, _controller.IndependentSlots.Count);

    public void BuildView(IndependentSlotsLocationController controller)
    {
        InitDialog();
        _controller = controller;
        _locationId = controller.Id;
        _mapController.MoveCameraToLocationForUi(_locationId);

        var def = controller.SpecificDef;
        _label.Text = _localization.GetLabel(def.NameLabel);
        AddCloseButton(_buttonClose);
        AddTutorialTarget(_buttonClose.RectNode, TutorialElements.IndependentSlotsCloseButton);
        _viewBuilder.AddInnerView(this, _widgetHeader, controller);
        // A bought place spends on its own speed processor, while an unbought one uses the
        // processor shared by the location. That one isn't told an index, so UpdateBlocks shows no
        // unbought place beyond the next.
        foreach (var (index, place) in controller.IndependentSlots.Index())
            _viewBuilder.AddInnerView(
                this,
                _independentSlotBlocks[index],
                place,
                index,
                def.SlotIcon,
                def.UnboughtSlotDescription,
                isBought => (isBought ? place.ProcessingSpeedBuyProcessor : controller.SlotBuyProcessor).Buy()
            );

        // Obtaining a place raises PurchasedSlotsCount, which ShownBlocks reads, so the following
        // block comes into view without rebuilding the dialog.
        _subscribeAggregator.ListenObtained(controller.SlotBuyProcessor, UpdateBlocks);
        UpdateBlocks();
        _subscribeAggregator.ListenQuestHelp(_helpController, QuestSoftTutorial, _locationId, SetSoftTutorialTarget);
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogIndependentSlotsLocation>(v =>
            [
                Kit.Sheet(
                    out v._container,
                    Kit.TitleBar(out v._label, out v._buttonClose),
                    Kit.Column(
                        16,
                        [
                            WidgetIndependentSlotBlocksHeader.Layout(out v._widgetHeader),
                            .. Enumerable.Range(0, MaxPlaces).Select(_ => v.Block()),
                        ]
                    )
                ),
            ]
        );

    // Each block keeps its room while hidden, so that the dialog never grows under the pointer: a place that comes
    // into view after a purchase would otherwise push the buttons above it up by a block's height.
    private RectNode Block()
    {
        // Runs while the tree is being built, once for each of MaxPlaces, and the order of these
        // calls gives the blocks their indices.
        var node = WidgetIndependentSlotBlock.Layout(out var block);
        _independentSlotBlocks.Add(block);
        var place = Kit.Box(RoomKit.InnerWidth, WidgetIndependentSlotBlock.Height, node).Named("Place");
        _places.Add(place);
        return place;
    }

    private void UpdateBlocks()
    {
        // Slots that the location lacks lose their room as well, while later unbought ones lose
        // only the block. With 3 slots and 1 bought, places 0 to 2 stay, place 3 goes, and only
        // blocks 0 and 1 are seen.
        foreach (var (index, block) in _independentSlotBlocks.Index())
        {
            _places[index].SetActive(index < _controller.IndependentSlots.Count);
            block.SetActive(index < ShownBlocks);
        }
    }

    // A quest for several more places starts with the next one.
    private void SetSoftTutorialTarget(QuestTargetButton target) =>
        QuestSoftTutorial.Target = target is QuestTargetButton.SlotAmountUpgrade or QuestTargetButton.LevelUpgrade
            ? _independentSlotBlocks[Math.Clamp(SoftTutorialSlotIndex, 0, ShownBlocks - 1)].WidgetBuyButton.ButtonRect
            : throw QuestSoftTutorial.Unsupported(target);
}
