/*
 * Fills the dialog with one row per entry of the admission efficiency table. The rows are built
 * once in BuildView; the rating label alone follows OnStreamTimeModifierChanged, until
 * CustomUninit unsubscribes.
 */
using Game.Progression.Reviews;

namespace Game.Ui.Foundation.Information;

/// <summary>The table of how the reviews speed up or slow down the stream of students.</summary>
public sealed partial class DialogStreamEfficiencyInfo : DialogBase
{
    /// <summary>
    /// Exclusive upper bound of the last row, which therefore ends at 100%.
    /// </summary>
    private const int AboveBestRating = 101;

    [Inject]
    private readonly ReviewsController _reviewsController = null!;

    private Label _labelRating = null!;
    private RectNode _containerRows = null!;
    private WidgetButton _widgetCloseButton = null!;

    public void BuildView(Color positiveEfficiencyColor, Color negativeEfficiencyColor)
    {
        var table = Defs.Reviews.AdmissionEfficiencyPercent;
        // Each row ends where the next key starts, so the keys must ascend: keys 0 and 50 give 0
        // to 50 and 50 to 101, shown as 0% - 49% and 50% - 100%.
        foreach (var ((from, percent), to) in table.Zip(table.Keys.Skip(1).Append(AboveBestRating)))
            _viewBuilder.CreateStreamEfficiencyRow(
                this,
                _containerRows,
                from,
                to,
                percent,
                percent >= 0 ? positiveEfficiencyColor : negativeEfficiencyColor
            );

        AddCloseButton(_widgetCloseButton);
        UpdateRating();
        _reviewsController.OnStreamTimeModifierChanged += HandleStreamChanged;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _reviewsController.OnStreamTimeModifierChanged -= HandleStreamChanged;
    }

    private void HandleStreamChanged(float modifier) => UpdateRating();

    private void UpdateRating() => _labelRating.Text = $"{_reviewsController.Rating}%";
}
