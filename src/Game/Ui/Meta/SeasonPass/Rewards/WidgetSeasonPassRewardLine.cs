/*
 * Draws a level's number on a shield, with one line segment above it and one below, so that rows
 * stacked in a list appear joined by a single line. The owner passes in the level's state on every
 * call, and UpdateView alone turns it into colours and visibility.
 */
namespace Game.Ui.Meta.SeasonPass.Rewards;

/// <summary>A level's number on the line that runs down the list of rewards.</summary>
public sealed class WidgetSeasonPassRewardLine : Widget
{
    private const float LineWidth = 28;

    private readonly Color _unlockedLevelLineColor = Palette.Orange;
    private readonly Color _lockedLevelLineColor = Palette.Slate;
    private Image _imageLevelTopLine = null!;
    private Image _imageLevelBottomLine = null!;
    private RectNode _goUnlockedLevelIcon = null!;
    private Label _labelUnlockedLevelNumber = null!;
    private RectNode _goLockedLevelIcon = null!;
    private Label _labelLockedLevelNumber = null!;

    public void BuildView(int levelIndex, bool levelUnlocked, bool hasNextLevel) =>
        UpdateView(levelIndex, levelUnlocked, hasNextLevel);

    public void UpdateView(int levelIndex, bool levelUnlocked, bool hasNextLevel)
    {
        // Indexes start at zero and shown numbers at one, so index 0 reads "1". Both labels are
        // written, though only one shield is visible at a time.
        _labelUnlockedLevelNumber.Text = _labelLockedLevelNumber.Text = $"{levelIndex + 1}";
        // The two halves share one colour, so the line changes colour between rows, not inside
        // one.
        _imageLevelTopLine.Color = _imageLevelBottomLine.Color = levelUnlocked
            ? _unlockedLevelLineColor
            : _lockedLevelLineColor;
        // The first row has nothing above to join, and the last has nothing below.
        _imageLevelTopLine.Enabled = levelIndex > 0;
        _imageLevelBottomLine.Enabled = hasNextLevel;
        _goUnlockedLevelIcon.SetActive(levelUnlocked);
        _goLockedLevelIcon.SetActive(!levelUnlocked);
    }

    /// <summary>Fills its parent.</summary>
    [Asset]
    internal static RectNode Layout(out WidgetSeasonPassRewardLine view) =>
        Wire(
            out view,
            v =>
                Kit.Layer(
                    Half(out v._imageLevelTopLine, Anchor.Center, Anchor.Top),
                    Half(out v._imageLevelBottomLine, Anchor.Bottom, Anchor.Center),
                    SeasonKit
                        .Shield(out v._labelUnlockedLevelNumber, "CardPinOrange", 180)
                        .As(out v._goUnlockedLevelIcon),
                    SeasonKit.Shield(out v._labelLockedLevelNumber, "CardPinGray").As(out v._goLockedLevelIcon)
                )
        );

    /// <summary>
    /// The anchors span half of the parent's height, and a height delta of 0 makes the segment fill
    /// exactly that span, whatever the row's height. Only the width is fixed.
    /// </summary>
    private static RectNode Half(out Image image, Vector2 from, Vector2 to)
    {
        var line = Kit.Picture(out image, null).Passive();
        (line.AnchorMin, line.AnchorMax, line.SizeDelta) = (from, to, new Vector2(LineWidth, 0));
        return line;
    }
}
