/*
 * Turns pointer events into sound, a press animation and the actions of the current ButtonConfig.
 * BuildView resets the button and hands the config to SetConfig; UpdateStyle then picks the sprite
 * from the config, the authored style and Interactable. A press shrinks the animation root, and
 * release, exit or disabling ends it through UpdateEvents. The layout methods must have set the
 * animation root, while the image stays null on a button with a look of its own.
 */
namespace Game.Ui.Foundation.Buttons;

/// <summary>Every button of the interface. A click on one that is not interactable still arrives, as an inactive click.</summary>
public partial class WidgetButton
    : Widget,
        IPointerClickHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerExitHandler
{
    private const float PressedScale = 0.9f;
    private const float PressDuration = 0.2f;

    [Inject]
    private readonly SoundService _soundService = null!;

    private readonly WidgetButtonStyleResources _styleResources = WidgetButtonStyleResources.Default;
    private Image? _imageSprite;
    private RectNode _pivotAnimationRoot = null!;
    /// <summary>
    /// The style the layout was built with, which UpdateStyle falls back on when the config says
    /// NoSpriteChange.
    /// </summary>
    private ButtonStyle _authoredStyle;
    private ButtonSpriteStyle? _buttonSpriteStyle;
    private string _soundEffectName = ResourceMap.Button_Click;
    private bool _isPointerDown;

    public ButtonConfig Config { get; private set; } = ButtonConfig.CreateNoSpriteChange();
    /// <summary>
    /// Not reset by BuildView or CustomUninit, so a muted button stays muted when it is built
    /// again.
    /// </summary>
    public bool PlaySounds { get; set; } = true;
    public bool IsPressed => _isPointerDown && !IsClosing;

    /// <summary>The first label on the button.</summary>
    public Label Label =>
        field ??= Node.GetInChildren<Label>() ?? throw new InvalidOperationException($"\"{Node}\" has no label.");

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            UpdateStyle();
        }
    } = true;

    public void BuildView(ButtonConfig config)
    {
        SetActive(true);
        // A button that is part of a layout stays where that layout has put it.
        if (IsDynamicCreated)
            RectNode.AnchorMin = RectNode.AnchorMax = Anchor.Center;
        Interactable = true;
        SetConfig(config);
    }

    public void SetConfig(ButtonConfig config)
    {
        Config = config;
        _soundEffectName = config.SoundEffectName ?? ResourceMap.Button_Click;
        UpdateStyle();
    }

    public void SetInteractable(bool interactable) => Interactable = interactable;

    public void UpdateStyle()
    {
        if (_imageSprite is null)
            return;
        _imageSprite.Enabled = Config.Style != ButtonStyle.NoBackground;

        // NoBackground finds no entry, so the sprite stays as it is and only the image is switched
        // off. Green finds "Btn_Green", or by way of GreenGray "Btn_GreenGray" when the button is
        // not interactable.
        _buttonSpriteStyle = _styleResources.GetSpriteStyle(
            Config.Style == ButtonStyle.NoSpriteChange ? _authoredStyle : Config.Style
        );
        if (_buttonSpriteStyle is null)
            return;
        if (!Interactable)
            _buttonSpriteStyle = _styleResources.GetSpriteStyle(_buttonSpriteStyle.NotInteractableStyle);
        _imageSprite.Sprite = _buttonSpriteStyle?.Small;
    }

    public void Mute() => PlaySounds = false;

    public void FireClick()
    {
        if (!IsClosing)
            (Interactable ? Config.ActiveClick : Config.InactiveClick)?.Invoke();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // Comes before FireClick and checks no state of the button, so an inactive click sounds
        // too.
        if (PlaySounds && _soundService.Ui.SoundsLoaded)
            _soundService.Ui.PlaySound(_soundEffectName);
        FireClick();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (IsClosing)
            return;
        Animate(PressedScale, Ease.OutQuad);
        _isPointerDown = true;
        Config.PointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // Runs even if the pointer has left the button and the press has already ended.
        Config.PointerUp?.Invoke();
        UpdateEvents();
    }

    public void OnPointerExit(PointerEventData eventData) => UpdateEvents();

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Restored by hand, since Dispose kills a running release tween before it can finish.
        _pivotAnimationRoot.LocalScale = Vector3.One;
        _isPointerDown = false;
        Dispose();
    }

    // A hidden button never hears the pointer go up.
    protected override void OnDisable() => UpdateEvents();

    protected override void OnDestroy() => Dispose();

    /// <summary>
    /// Called from both CustomUninit and OnDestroy, so it has to tolerate a second run.
    /// </summary>
    private void Dispose()
    {
        _processAggregator?.Uninit();
        Tween.KillAll(this);
    }

    private void UpdateEvents()
    {
        // Exit and disabling also come without a press; the check keeps them from starting a
        // tween.
        if (_isPointerDown)
            Animate(1, Ease.InQuad);
        _isPointerDown = false;
    }

    private void Animate(float scale, Ease ease)
    {
        // Finishes the previous tween first, so press and release do not fight over the scale.
        // SetId(this) below is what lets this call and KillAll find the tween.
        Tween.CompleteAll(this);
        _pivotAnimationRoot.TweenScale(new Vector3(scale), PressDuration).SetEase(ease).SetUnscaled().SetId(this);
    }
}
