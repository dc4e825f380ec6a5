/*
 * Shows a review as a small thumb bubble that a tap unfolds into a large one with text, and
 * another tap folds again. Layout builds both presentations once, and Init chooses the thumb,
 * folds the bubble and starts its timer at each reuse. The first unfolding of a showing also
 * extends its time. Expiry itself is left to the view that ticks it.
 */
using Game.World.Tapping;

namespace Game.World.Overheads;

/// <summary>A thumb over a student who has posted a review. A tap unfolds the review's text.</summary>
public sealed class SpriteReviewBubble : SpriteDynamic
{
    private static readonly Vector2 SmallSize = new(1.8f, 1.9f);
    private static readonly Vector2 LargeSize = new(9.6f, 3.4f);

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    private readonly InteractableView _interactableView = new();
    private readonly Node _goMinimized = new("Minimized");
    private readonly Node _goMaximized = new("Maximized");
    private readonly List<Node> _goPositive = [];
    private readonly List<Node> _goNegative = [];

    private readonly WorldLabel _labelText = new(
        height: .62f,
        style: new()
        {
            Wrap = true,
            MinSize = 32,
            Align = TextAlign.Left,
        }
    )
    {
        Color = Color.Hex(0x1E2A47),
        Box = new(6.8f, 2.4f),
        Offset = new(.8f, 1.95f),
        SortingOrder = 41,
    };

    /// <summary>
    /// Set once the extra time has been granted, so that folding and unfolding again cannot keep
    /// the bubble up for ever.
    /// </summary>
    private bool _showTimerUpdated;
    /// <summary>
    /// Set by a click and cleared by the next Tick. Further clicks in between are ignored, so one
    /// tap cannot unfold the bubble and fold it again.
    /// </summary>
    private bool _openedThisFrame;

    public bool IsMinimized => _goMinimized.ActiveSelf;

    public void Init(Node target, Vector3 localOffset, Vector3 dir, float displayDuration, string text, bool positive)
    {
        Init(target, localOffset, dir, displayDuration);
        _labelText.Text = text;
        foreach (var decoration in _goPositive)
            decoration.SetActive(positive);
        foreach (var decoration in _goNegative)
            decoration.SetActive(!positive);
        SetMinimized(true);
        _showTimerUpdated = false;
        // At half scale the large bubble of 9.6 by 3.4 covers 4.8 by 1.7.
        Node.Scaled(.5f);
        // Paired with the removal in PreDispose; without it a reused bubble would handle each tap
        // several times.
        _interactableView.Clicked += HandleClicked;
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        _openedThisFrame = false;
    }

    public void SetMinimized(bool state)
    {
        _goMinimized.SetActive(state);
        _goMaximized.SetActive(!state);
    }

    protected override void OnCreate() => DependencyScope.Game.Inject(this);

    protected override void PreDispose()
    {
        base.PreDispose();
        _interactableView.Clicked -= HandleClicked;
    }

    [Asset]
    private static Node Layout()
    {
        var bubble = new SpriteReviewBubble();
        bubble.Draw(bubble._goMinimized, "Bubble_Small", SmallSize, thumbAt: new(0, 1.1f), order: 20);
        bubble.Draw(bubble._goMaximized, "Bubble_Large", LargeSize, thumbAt: new(-3.7f, 1.95f), order: 40);
        return new Node()
            .With(bubble)
            .With(bubble._interactableView)
            .With(bubble._goMinimized, bubble._goMaximized.With(bubble._labelText));
    }

    /// <summary>
    /// Half the height as the centre puts the bubble's lower edge on the node, .95 up for the small
    /// one. Both thumbs are built here and Init shows one. The tap box belongs to the presentation,
    /// so it is switched along with the picture. Orders 40 and 41 put an unfolded bubble above
    /// folded ones at 20 and 21.
    /// </summary>
    private void Draw(Node presentation, string background, Vector2 size, Vector2 thumbAt, int order)
    {
        var center = new Vector2(0, size.Y / 2);
        Node Thumb(string sprite) =>
            new Node(sprite).With(
                new SpriteRenderer(Sprite.Get(sprite), 1.15f) { Offset = thumbAt, SortingOrder = order + 1 }
            );
        _goPositive.Add(Thumb("Thumb_Up"));
        _goNegative.Add(Thumb("Thumb_Down"));
        presentation
            .With(new SpriteRenderer(Sprite.Get(background), size.Y) { Offset = center, SortingOrder = order })
            .With(TapBox(center, size))
            .With(_goPositive[^1], _goNegative[^1]);
    }

    private void HandleClicked()
    {
        if (_openedThisFrame)
            return;
        _openedThisFrame = true;
        SetMinimized(!IsMinimized);
        if (IsMinimized || _showTimerUpdated)
            return;
        // The timer holds an end time, not a remainder: a bubble due to go at 105 with 3 extra
        // seconds goes at 108.
        _displayTimer += GetAdditionalDurationOnClick();
        _showTimerUpdated = true;
    }

    private float GetAdditionalDurationOnClick() =>
        _definitionsHolder.Defs.CommonSettings.ReviewVisibleAdditionalSecondsOnClick;
}
