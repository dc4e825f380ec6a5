/*
 * Draws a slot's progress as a filling dial and turns taps into skipped work time. Init ties the
 * sprite to a slot and to its tap area, and Tick copies the progress across each frame. When the
 * work ends, the dial lets go of the slot and marks itself expired, and the owning view disposes
 * of it. PreDispose undoes whatever ties are left, ready for reuse.
 */
using Engine.Services;
using Engine.Tweens;
using Game.Simulation.Processing;
using Game.World.Students;
using Game.World.Tapping;

namespace Game.World.Overheads;

/// <summary>The progress dial over a student at work. A tap hurries the work along.</summary>
public sealed class SpriteSlotProcessing : SpriteDynamic
{
    private const float BounceSeconds = .15f;
    private const float BounceHoldSeconds = .1f;
    private const float Diameter = .9f;

    private static readonly Vector2 Center = new(0, .5f);

    private readonly float _initialScale = .65f;
    private readonly float _animatedScale = 1.3f;
    private readonly Color _normalColor = Color.Hex(0x4CC25B);
    private readonly Color _activePrColor = Color.Hex(0xFF8A2B);

    private readonly SpriteRenderer _imageProcessing = new(Sprite.Get("Dial_Fill"), Diameter)
    {
        Offset = Center,
        SortingOrder = 11,
    };
    private Slot? _slot;
    private float _tapSkipTimePercent;
    private float _tapSkipTimeLimit;
    private Sequence? _currentAnimation;

    /// <summary>Null once the work has ended.</summary>
    public Slot? Slot => _slot;
    public InteractableView InteractableView { get; } = new();

    public void Init(
        Node target,
        Vector3 localOffset,
        Vector3 dir,
        float displayDuration,
        Slot slot,
        bool promotionIsActive,
        float tapSkipTimePercent,
        float tapSkipTimeLimit
    )
    {
        Init(target, localOffset, dir, displayDuration);
        (_slot, _tapSkipTimePercent, _tapSkipTimeLimit) = (slot, tapSkipTimePercent, tapSkipTimeLimit);
        slot.ProcessingEnded += HandleProcessingEnded;
        InteractableView.Clicked += HandleClicked;
        Node.Scaled(_initialScale);
        HandlePromotionChanged(promotionIsActive);
        // Sets the fill at once, so a reused dial does not show its last student's progress.
        Tick(0);
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        // Without a slot the work has ended, so the dial shows full until it is removed.
        _imageProcessing.FillAmount = _slot?.ProcessProgress ?? 1;
    }

    public override void HandlePromotionChanged(bool isActive) =>
        _imageProcessing.Color = isActive ? _activePrColor : _normalColor;

    protected override void PreDispose()
    {
        base.PreDispose();
        ForgetSlot();
        InteractableView.Clicked -= HandleClicked;
        // Completing the bounce, not just stopping it, leaves the node at its resting scale for
        // the next use.
        _currentAnimation?.Complete();
    }

    [Asset]
    private static Node Layout()
    {
        var sprite = new SpriteSlotProcessing();
        return new Node()
            .With(sprite)
            .With(sprite.InteractableView)
            .With(TapBox(Center, new Vector2(Diameter * 1.25f)))
            .With(new SpriteRenderer(Sprite.Get("Dial_Face"), Diameter) { Offset = Center, SortingOrder = 10 })
            .With(sprite._imageProcessing);
    }

    private void HandleClicked()
    {
        if (_slot is null)
            return;
        // Takes the smaller of a share of the whole duration and a limit in seconds. At 10 percent
        // a 20-second job loses 2 seconds a tap, or 1.5 if that is the limit.
        _slot.SetProcessSkipTime(Math.Min(_slot.CurrentProcessDuration * _tapSkipTimePercent / 100, _tapSkipTimeLimit));
        if (_slot.IsProcessingEnded)
        {
            Platform.Haptics.Pulse(HapticStrength.Medium);
            return;
        }
        // Finishes a running bounce first, so that quick taps each start from the resting scale.
        // One bounce lasts .4 seconds.
        _currentAnimation?.Complete();
        _currentAnimation = new Sequence(this)
            .Append(Node.TweenScale(_animatedScale, BounceSeconds))
            .AppendInterval(BounceHoldSeconds)
            .Append(Node.TweenScale(_initialScale, BounceSeconds));
    }

    /// <summary>
    /// Success and failure end the dial alike. Remove only marks it, and the view takes it away on
    /// its next pass.
    /// </summary>
    private void HandleProcessingEnded(Student student, bool succeeded)
    {
        ForgetSlot();
        Remove();
    }

    /// <summary>
    /// May run twice, when the work ends and again on disposal; the second time there is no slot
    /// and nothing happens.
    /// </summary>
    private void ForgetSlot()
    {
        _slot?.ProcessingEnded -= HandleProcessingEnded;
        _slot = null;
    }
}
