/*
 * Drives a price button from the wallet, the floor's prestige and the pointer. Initialize wires
 * the button and subscribes to both change events, and CustomUninit unsubscribes; subclasses must
 * have their currency and price source ready before Initialize, which reads them at once. A press
 * arms a timer. If the button is still held when it fires, TryProcessLongTap buys and schedules
 * itself again with a shrinking delay; otherwise the click on release buys once. Both ways end in
 * ProcessInteraction, which calls the subclass's ChargePrice.
 */
using Game.Simulation.Economy;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Foundation.BuyButtons;

/// <summary>
/// A button that shows a price, follows the wallet and the floor's prestige, and buys faster and faster while it is
/// held. Its kinds differ in where the price comes from and how it is charged.
/// </summary>
public abstract partial class WidgetBuyButton : Widget
{
    [Inject]
    protected readonly PrestigeController _prestigeController = null!;

    [Inject]
    private readonly SoundService _soundService = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorialController = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private readonly Color _enoughCurrencyColor = Color.White;
    private readonly Color _notEnoughCurrencyColor = Color.Hex(0xFF9E96);

    protected WidgetButton _button = null!;
    protected bool _wouldReceivePrestigeOnUpgrade;
    protected bool _wouldShowShortageDialog;

    private Label _labelVolume = null!;
    private Label _labelDescription = null!;
    private Image _imageCurrencyIcon = null!;
    private RectNode _goPrestigeContainer = null!;
    private Label _labelPrestigeValue = null!;
    private RectNode _pivotPrestigeParticles = null!;
    private bool _hideButtonWhenLowPrestige;

    private float _currentLongTapDelay;
    /// <summary>
    /// Stays set after the release that ends a hold, so that HandleClick can tell that click from a
    /// plain one.
    /// </summary>
    private bool _isLongTap;
    /// <summary>
    /// Unlike _isLongTap, this is cleared only by the next press, so it still tells that the press
    /// has bought something after the hold has broken off.
    /// </summary>
    private bool _hasRepeated;
    private DialogBase? _topDialogAtPress;
    private ICoroutineProcessor? _longTapRoutine;
    /// <summary>
    /// The owner's wish only; the button also needs IsRequirementsFulfilled before it becomes
    /// interactable.
    /// </summary>
    private bool _interactable = true;
    private bool _forceActive = true;

    /// <summary>What takes the press: the place for a tutorial pointer.</summary>
    public RectNode ButtonRect => _button.RectNode;

    protected abstract string CurrencyId { get; }
    protected abstract GameInteger PrestigeRequired { get; }
    protected abstract bool HasEnoughCurrency { get; }
    protected abstract bool IsRequirementsFulfilled { get; }

    /// <summary>
    /// A button that loses its interactable state, as when the money runs out, counts as released
    /// even with the finger still down.
    /// </summary>
    private bool IsHeld =>
        IsInited && _button is { IsPressed: true, Interactable: true, Node.ActiveInHierarchy: true } && !IsInterrupted;

    /// <summary>A dialog or a tutorial has come up since the press, so the player no longer sees what it buys.</summary>
    private bool IsInterrupted =>
        _viewBuilder.GetTopDialog() != _topDialogAtPress || _hardTutorialController.InProgress;

    public void SetLabel(string? key)
    {
        // Without a key the label keeps its present state, which after layout is hidden.
        if (string.IsNullOrEmpty(key))
            return;
        _labelDescription.SetActive(true);
        _labelDescription.Text = _localization.GetLabel(key).ToUpperInvariant();
    }

    /// <summary>Shows or hides the button within its place, which stays.</summary>
    public new void SetActive(bool active)
    {
        // Hiding also breaks off a running hold, and showing the button again does not resume it.
        _forceActive = active;
        _isLongTap &= active;
        UpdateButtonActiveness();
    }

    public void SetInteractable(bool interactable)
    {
        _interactable = interactable;
        UpdateButtonInteractable();
    }

    protected virtual void HandleClickInactive() { }

    protected abstract void ChargePrice();

    protected void Initialize()
    {
        UpdateCurrencyIcon();
        _inventory.CurrencyChanged += HandleCurrencyChanged;
        _viewBuilder.AddInnerView(
            this,
            _button,
            ButtonConfig
                .CreateGreen()
                .SetActiveClick(HandleClick)
                .SetInactiveClick(HandleDisabledClick)
                .SetPointerDown(HandlePointerDown)
                .SetPointerUp(HandlePointerUp)
        );
        _button.SetInteractable(false);
        _button.Mute();
        _prestigeController.PrestigeChanged += UpdateButtonActiveness;
        UpdateButtonActiveness();
    }

    protected void UpdateCurrencyIcon() => _imageCurrencyIcon.Sprite = CurrencyIcon(CurrencyId);

    protected void ShowPrice(GameInteger price) => _labelVolume.Text = ScientificNotation.ShowPrice(price);

    /// <summary>A button that waits for prestige alone lacks no money, and says nothing.</summary>
    protected void ShowShortage(GameInteger price)
    {
        var missing = price - _inventory.Get(CurrencyId);
        if (missing > GameInteger.Zero)
            _viewBuilder.ShowResourcesShortage(CurrencyId, missing);
    }

    protected void UpdateButtonActiveness()
    {
        // With 50 prestige on the floor and 80 required, the pill shows 80; at exactly 80 it goes
        // away.
        var low = _prestigeController.FloorPrestige < PrestigeRequired;
        _goPrestigeContainer.SetActive(low && _forceActive);
        if (low)
            _labelPrestigeValue.Text = PrestigeRequired.ToString();
        UpdateButtonInteractable();
        _button.SetActive(_forceActive && !(_hideButtonWhenLowPrestige && low));
    }

    protected void UpdateButtonInteractable()
    {
        // The colour follows money alone, so a button held back by prestige can still show its
        // price in white.
        _labelVolume.Color = HasEnoughCurrency ? _enoughCurrencyColor : _notEnoughCurrencyColor;
        _button.SetInteractable(_interactable && IsRequirementsFulfilled);
    }

    /// <summary>
    /// Drops the subscriptions and puts the owner's switches back to their defaults, so that a
    /// later Initialize does not start hidden or blocked.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        _inventory.CurrencyChanged -= HandleCurrencyChanged;
        _prestigeController.PrestigeChanged -= UpdateButtonActiveness;
        _topDialogAtPress = null;
        _currentLongTapDelay = 0;
        _isLongTap = false;
        _interactable = _forceActive = true;
    }

    private void HandleCurrencyChanged(string currencyId)
    {
        if (currencyId == CurrencyId)
            UpdateButtonInteractable();
    }

    private void HandleClick()
    {
        // The repeats have already bought, so the click that ends a hold must not buy once more.
        if (_isLongTap)
            return;
        ProcessInteraction();
        // Only a plain click gets here; repeats go straight to ProcessInteraction and make no
        // sound from this class.
        _soundService.Ui.PlaySound(ResourceMap.Button_Click);
    }

    // Holding until the money runs out is no reason to be sent to the shop.
    private void HandleDisabledClick()
    {
        if (!_hasRepeated)
            HandleClickInactive();
    }

    private void ProcessInteraction()
    {
        // Must be read before the charge: a subclass may refresh the flag for the next step while
        // charging, as WidgetProcessorBuyButton does.
        if (_wouldReceivePrestigeOnUpgrade)
            _screenGame.PlayPrestigeRewardEffect(_pivotPrestigeParticles.Position, isUiElement: true);
        ChargePrice();
        // Charging can run the owner's code, which may close this widget; it is then left alone.
        if (IsInited)
            UpdateButtonActiveness();
    }

    private void HandlePointerDown()
    {
        // A new press is its own purchase, even before the last repeat has noticed the release.
        _processAggregator.UnregisterCoroutineProcessor(_longTapRoutine);
        _isLongTap = _hasRepeated = false;
        _topDialogAtPress = _viewBuilder.GetTopDialog();
        // During a tutorial no repeat is armed, but a plain click still buys.
        if (!_hardTutorialController.InProgress)
            _longTapRoutine = _processAggregator.FireAfterDelay(
                TryStartLongTap,
                Defs.CommonSettings.DelayBeforeLongTapDetection
            );
    }

    /// <summary>
    /// Cancels the pending repeat and leaves _isLongTap as it is, because HandleClick still has to
    /// read it.
    /// </summary>
    private void HandlePointerUp() => _processAggregator.UnregisterCoroutineProcessor(_longTapRoutine);

    private void TryStartLongTap()
    {
        _isLongTap = true;
        _currentLongTapDelay = Defs.CommonSettings.InitialClickDelay;
        TryProcessLongTap();
    }

    private void TryProcessLongTap()
    {
        // Once the hold is broken the flag stays false, so pressing again is the only way back to
        // repeating.
        _isLongTap &= IsHeld;
        if (!_isLongTap)
            return;
        _hasRepeated = true;
        ProcessInteraction();
        // A purchase that closed the widget must not leave another repeat scheduled.
        if (!IsInited)
            return;

        var settings = Defs.CommonSettings;
        // The present delay is used before it is cut. With a first delay of 0.4, a ratio of 2 and
        // a minimum of 0.1, the waits run 0.4, 0.2, 0.1, 0.1; only a ratio above 1 speeds the
        // buying up.
        _longTapRoutine = _processAggregator.FireAfterDelay(TryProcessLongTap, _currentLongTapDelay);
        _currentLongTapDelay = MathF.Max(settings.MinClickDelay, _currentLongTapDelay / settings.DelayReductionRatio);
    }
}
