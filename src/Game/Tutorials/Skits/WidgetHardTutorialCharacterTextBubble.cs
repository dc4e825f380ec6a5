/*
 * Shows typed speech in a bubble that sits left or right of the centre. The layout builds both
 * sides, and BuildView chooses one for the widget's lifetime, hides the other and ties the typer
 * to the chosen label. It has to run before the other public methods, which use the typer and the
 * chosen container.
 */
using Game.Tutorials.Speeches;

namespace Game.Tutorials.Skits;

public sealed class WidgetHardTutorialCharacterTextBubble : Widget
{
    private const float SymbolsPerSecond = 50;
    private const float MinCenterOffset = 120;
    private const float MaxCenterOffset = 420;

    private RectNode _pivotContainerLeft = null!;
    private RectNode _pivotContainerRight = null!;
    /// <summary>
    /// The visible one of the two containers, and the one that offsets move.
    /// </summary>
    private RectNode _currentPivotContainer = null!;
    private Label _labelSpeechLeft = null!;
    private Label _labelSpeechRight = null!;
    private SpeechTyper _speechTyper = null!;
    private bool _isRightDirected;

    public void BuildView(bool isRightDirected)
    {
        _isRightDirected = isRightDirected;
        _pivotContainerRight.SetActive(isRightDirected);
        _pivotContainerLeft.SetActive(!isRightDirected);
        _currentPivotContainer = isRightDirected ? _pivotContainerRight : _pivotContainerLeft;
        _speechTyper = new SpeechTyper(isRightDirected ? _labelSpeechRight : _labelSpeechLeft, SymbolsPerSecond);
        // Comes last because it reads the side and the container set above; ratio 0 places the
        // bubble at its widest offset.
        SetBubbleStartPointOffset(0);
    }

    public void SetText(string labelKey) => _speechTyper.SetNextSpeech(labelKey);

    /// <summary>
    /// The result tells the caller whether this click was used up by finishing the text.
    /// </summary>
    public bool TryStopOnClick() => _speechTyper.TryStopAndFinalize();

    public void SetBubbleStartPointOffset(float ratio)
    {
        // The ratio is clamped, then runs from far to near: 0 gives 420, 0.5 gives 270, 1 gives
        // 120. A left bubble uses the same number negated.
        var offset = float.Lerp(MaxCenterOffset, MinCenterOffset, Maths.Clamp01(ratio));
        _currentPivotContainer.AnchoredPosition = new Vector2(_isRightDirected ? offset : -offset, 0);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _speechTyper.Uninit();
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetHardTutorialCharacterTextBubble>(
            out _,
            v =>
                Kit.Box(
                    0,
                    0,
                    Bubble(out v._labelSpeechLeft).As(out v._pivotContainerLeft),
                    Bubble(out v._labelSpeechRight).As(out v._pivotContainerRight)
                )
        );

    /// <summary>
    /// Builds both sides alike; the shift to one side comes later, from SetBubbleStartPointOffset.
    /// </summary>
    private static RectNode Bubble(out Label label) =>
        Kit.Box(
            0,
            0,
            Kit.Column(0, Kit.Body(out label)).Pad(40).On("Panel_Outlined").Width(720).Pin(Anchor.Bottom, 0, 360)
        );
}
