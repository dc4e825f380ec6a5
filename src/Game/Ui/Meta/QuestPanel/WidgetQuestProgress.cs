/*
 * Shows a quest's progress as a label and a bar, and is embedded in both the folded and the
 * unfolded look. AssignQuest subscribes to the quest's ProgressChanged, after which UpdateProgress
 * redraws without help from the parent. Release undoes that subscription before another quest is
 * taken and when the widget is torn down.
 */
using Game.Progression.Quests;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.QuestPanel;

public sealed class WidgetQuestProgress : Widget
{
    private const float FillBarDuration = 0.3f;

    private Label _labelQuestProgress = null!;
    private Image _imageQuestProgressBar = null!;
    private RectNode _goGlowStripe = null!;
    private Quest? _quest;
    private Tween? _tweener;

    public void BuildView() { }

    /// <summary>
    /// Releasing first keeps a single subscription, even when the same quest is assigned twice.
    /// </summary>
    public void AssignQuest(Quest quest)
    {
        Release();
        _quest = quest;
        quest.ProgressChanged += UpdateProgress;
        UpdateProgress();
    }

    [Asset]
    internal static RectNode Layout(out WidgetQuestProgress view) =>
        Wire(
            out view,
            v =>
                Kit.Bar(
                    out v._imageQuestProgressBar,
                    Palette.Green,
                    74,
                    Kit.Picture("Pill")
                        .Dock(Anchor.Top, 14, inset: 12, margin: 28)
                        .Tint(Color.White.WithAlpha(0.25f))
                        .Passive()
                        .As(out v._goGlowStripe),
                    Kit.Figure(out v._labelQuestProgress, 46).Fill(16, 0, 16, 4)
                )
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        Release();
    }

    /// <summary>
    /// Also works before the first assignment, when quest and tween are both null.
    /// </summary>
    private void Release()
    {
        _quest?.ProgressChanged -= UpdateProgress;
        _quest = null;
        _tweener?.Complete();
    }

    private void UpdateProgress()
    {
        var (current, target) = (_quest!.GetCurrentProgress(), _quest.GetTargetProgress());
        _labelQuestProgress.Text = $"{ScientificNotation.ShowPrice(current)} / {ScientificNotation.ShowPrice(target)}";
        // Finishes a running animation first, so the comparison below uses its end value rather
        // than a half-filled bar.
        _tweener?.Complete();
        // Capped for the bar only: at 12 of 10 the bar fills to 1 while the label still shows 12.
        var fill = MathF.Min(_quest.GetProgressRatio(), 1);
        var isRising = fill > _imageQuestProgressBar.FillAmount;
        _goGlowStripe.SetActive(isRising);
        // Growth is animated with the glow on; a drop or an equal value, as after a quest switch,
        // is set at once with the glow off.
        if (isRising)
            _tweener = _imageQuestProgressBar.TweenFill(fill, FillBarDuration).SetEase(Ease.InOutSine).SetId(this);
        else
            _imageQuestProgressBar.FillAmount = fill;
    }
}
