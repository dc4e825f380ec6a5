/*
 * Pairs a fixed row of folders with the bonuses of one learning location. Layout creates the
 * folders and collects them in _blocks, and BuildView later binds them to the bonuses by position.
 */
using Game.Simulation.Learning;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Bonuses;

/// <summary>The row of a learning room's bonus folders.</summary>
public sealed class WidgetBonusesBlock : Widget
{
    private const int Folders = 5;

    [Inject]
    private readonly ILogger _logger = null!;

    private readonly List<WidgetBonusBlock> _blocks = [];

    public void BuildView(ILearningLocation controller)
    {
        var bonuses = controller.LeveledModifiers;
        // Zip stops at the shorter list: with 3 bonuses, the last 2 of the 5 folders are not
        // bound, and the check below logs a warning.
        foreach (var (block, bonus) in _blocks.Zip(bonuses))
        {
            // A paid bonus has no grade level to look up; 0 does no harm, as its folder hides the
            // level.
            var level = bonus.Paid
                ? 0
                : _locationsController.Learning.GetGradeLevelIndex(controller.Id, bonus.GradeIndex);
            _viewBuilder.AddInnerView(this, block, bonus, level);
        }
        if (bonuses.Count != _blocks.Count)
            _logger.Warning("Mismatch of modifier blocks and controllers amount! Location id: {Id:l}", controller.Id);
    }

    [Asset]
    internal static RectNode Layout(out WidgetBonusesBlock view) =>
        Wire(
            out view,
            v =>
                Kit.Row(56, Enumerable.Range(0, Folders).Select(_ => v.Folder()))
                    .Sized(RoomKit.InnerWidth, 230)
                    .On("Panel_Well")
        );

    private RectNode Folder()
    {
        var folder = WidgetBonusBlock.Layout(out var block);
        _blocks.Add(block);
        return folder;
    }
}
