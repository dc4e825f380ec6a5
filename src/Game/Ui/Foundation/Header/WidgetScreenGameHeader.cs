/*
 * Runs the header: it binds each counter to its amount and each button to its window, and plays
 * rewards that fly from a point in the world or the UI. BuildView sets up the inner views and a
 * scan that runs every frame. The Play methods get a placed flight from CreateParticles and start
 * it; the scan, ReturnFinishedFlights, disposes it when it has stopped playing. Other screens use
 * the remaining methods to lift, block or hide the counters, and CustomUninit makes them visible
 * again.
 */
using Game.Progression.Shop;
using Game.Simulation.Economy;
using Game.Ui.Foundation.RewardFlights;
using Game.Ui.Foundation.Sorting;

namespace Game.Ui.Foundation.Header;

/// <summary>The strip of counters at the top of the screen, and the rewards that fly into them.</summary>
public sealed partial class WidgetScreenGameHeader : Widget
{
    private const int AfterCameraOrder = 1000;

    [Inject]
    private readonly UiService _uiService = null!;

    [Inject(Id = "MainCamera")]
    private readonly Camera _camera = null!;

    [Inject(Id = "UICamera")]
    private readonly Camera _uiCamera = null!;

    [Inject]
    private readonly PrestigeController _prestigeController = null!;

    [Inject]
    private readonly ShopController _shopController = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    /// <summary>
    /// Flights that CreateParticles has handed out and ReturnFinishedFlights has not yet disposed.
    /// </summary>
    private readonly List<MultiRewardParticlesController> _activeRewardParticles = [];

    private Canvas _prestigeCanvas = null!;
    private Canvas _currenciesCanvas = null!;
    private CanvasSortingOverrider _prestigeCanvasSortingOverrider = null!;
    private CanvasSortingOverrider _currencyCanvasSortingOverrider = null!;
    private WidgetCurrencyCounter _widgetPrestigeCounter = null!;
    private WidgetCurrencyCounter _widgetSoftCurrencyCounter = null!;
    private WidgetCurrencyCounter _widgetManagerCurrencyCounter = null!;
    private WidgetCurrencyCounter _widgetHardCurrencyCounter = null!;
    private Button _prestigeButton = null!;
    private Button _buttonHardCurrencyToShop = null!;
    private Button _buttonSoftCurrencyToShop = null!;
    private Button _buttonManagerCurrencyToShop = null!;
    private WidgetButton _widgetOptionsButton = null!;
    private Image _imageOptionsIcon = null!;

    private RectNode _goBand = null!;
    private RectNode _containerFlights = null!;
    /// <summary>
    /// Null until the first flight, so a header that plays no reward makes no pool.
    /// </summary>
    private SceneObjectsPool<MultiRewardParticlesController>? _currencyRewardParticlesPool;
    private int _prestigeRaycastOverrideUses;
    private int _currencyRaycastOverrideUses;

    public WidgetCurrencyCounter WidgetPrestigeCounter => _widgetPrestigeCounter;

    public void BuildView()
    {
        // CustomUninit leaves both canvases disabled, so they have to be enabled for each new use.
        _prestigeCanvas.Enabled = _currenciesCanvas.Enabled = true;
        // Prestige comes from its controller, so this counter gets a sprite and a getter, while
        // the currencies below pass an id and read the inventory.
        _viewBuilder.AddInnerView(
            this,
            _widgetPrestigeCounter,
            LoadSprite("Icon_PrestigeCurrency"),
            () => _prestigeController.FloorPrestige
        );
        _viewBuilder.AddInnerView(this, _widgetSoftCurrencyCounter, CurrencyIds.Soft);
        _viewBuilder.AddInnerView(this, _widgetManagerCurrencyCounter, CurrencyIds.Manager);
        _viewBuilder.AddInnerView(this, _widgetHardCurrencyCounter, CurrencyIds.Hard);

        // The layout hands out the counters' buttons without an action; each gets its shop page
        // here, and prestige the school rating.
        _subscribeAggregator.ListenClick(_buttonHardCurrencyToShop, () => _shopController.ShowHardCurrencyOffers());
        _subscribeAggregator.ListenClick(_buttonSoftCurrencyToShop, () => _shopController.ShowTimeSkipOffers());
        _subscribeAggregator.ListenClick(
            _buttonManagerCurrencyToShop,
            () => _shopController.ShowManagerCurrencyOffers()
        );
        _subscribeAggregator.ListenClick(_prestigeButton, () => _viewBuilder.ShowSchoolRating());

        AddButton(_widgetOptionsButton, () => _viewBuilder.ShowGameSettings(), ButtonStyle.Gray);
        _imageOptionsIcon.Sprite = LoadSprite(ResourceMap.Icon_Settings);
        // The unlock service receives the button's node and the feature tag, so the button can be
        // fully bound here while its feature is still locked.
        _unlockFeatureService.ShowOnceUnlocked(
            _widgetOptionsButton.Node,
            LockedFeatureTags.OptionsButton,
            _subscribeAggregator
        );
        EveryFrame(ReturnFinishedFlights, AfterCameraOrder);
    }

    /// <summary>
    /// Accepts the three ids that have a counter and throws on others. Prestige is not reached by
    /// id but through WidgetPrestigeCounter.
    /// </summary>
    public WidgetCurrencyCounter GetCurrencyCounter(string currencyId) =>
        currencyId switch
        {
            CurrencyIds.Hard => _widgetHardCurrencyCounter,
            CurrencyIds.Soft => _widgetSoftCurrencyCounter,
            CurrencyIds.Manager => _widgetManagerCurrencyCounter,
            _ => throw new InvalidOperationException($"The header has no counter for \"{currencyId}\"."),
        };

    /// <summary>
    /// isUiElement has to match the space srcPos was taken from, since it selects the camera that
    /// projects the point.
    /// </summary>
    public void PlayCurrencyRewardEffect(Vector3 srcPos, bool isUiElement, string currencyId) =>
        CreateParticles(srcPos, isUiElement).PlayOnHeaderCountersForCurrency(currencyId, overridePos: true);

    public void PlayPrestigeRewardEffect(Vector3 srcPos, bool isUiElement) =>
        CreateParticles(srcPos, isUiElement).PlayOnHeaderCountersForPrestige(overridePos: true);

    /// <summary>
    /// These points have no counter in the header, so the caller supplies the target, and may pass
    /// an action that is handed on to the flight.
    /// </summary>
    public void PlaySeasonPassPointsRewardEffect(
        Vector3 srcPos,
        Vector3 targetPos,
        bool isUiElement,
        Action? onParticlesInTarget
    ) =>
        CreateParticles(srcPos, isUiElement)
            .PlayForSeasonPassPoints(targetPos, overrideStartPos: true, onParticlesInTarget);

    public void SetPrestigeOverrideSorting(bool state) => _prestigeCanvasSortingOverrider.SetOverrideSorting(state);

    public void SetCurrenciesOverrideSorting(bool state) => _currencyCanvasSortingOverrider.SetOverrideSorting(state);

    /// <summary>
    /// Counts requests, so that several callers can block input at once: two calls with true give
    /// 2, one false leaves 1 and input stays off, and the second false gives 0 and turns it on.
    /// Each true needs exactly one false, as a stray false would cancel a later true.
    /// </summary>
    public void SetPrestigeNoRaycasting(bool state) =>
        _prestigeCanvas.ReceivesInput = (_prestigeRaycastOverrideUses += state ? 1 : -1) <= 0;

    /// <summary>
    /// Keeps a count of its own, so blocking the currencies leaves prestige untouched.
    /// </summary>
    public void SetCurrenciesNoRaycasting(bool state) =>
        _currenciesCanvas.ReceivesInput = (_currencyRaycastOverrideUses += state ? 1 : -1) <= 0;

    /// <summary>
    /// The flag is set on both overriders, and UpdateSorting follows at once so that the change
    /// does not wait for the next sorting call.
    /// </summary>
    public void SetUiElementsSortingForceInactive(bool isOn)
    {
        foreach (var overrider in new[] { _prestigeCanvasSortingOverrider, _currencyCanvasSortingOverrider })
        {
            overrider.SetForceInactive(isOn);
            overrider.UpdateSorting();
        }
    }

    /// <summary>
    /// The counters are hidden through their canvas groups and stay active, while the options
    /// button and the band are deactivated.
    /// </summary>
    public void SetUiElementsVisible(bool visible)
    {
        _widgetPrestigeCounter.SetVisible(visible);
        _widgetSoftCurrencyCounter.SetVisible(visible);
        _widgetManagerCurrencyCounter.SetVisible(visible);
        _widgetHardCurrencyCounter.SetVisible(visible);
        _widgetOptionsButton.SetActive(visible);
        _goBand.SetActive(visible);
    }

    /// <summary>
    /// Hides the whole set first and then brings one counter back, so the order matters. The
    /// options button and the band stay hidden until SetUiElementsVisible(true).
    /// </summary>
    public void ShowHardCurrencyOnly()
    {
        SetUiElementsVisible(false);
        _widgetHardCurrencyCounter.SetVisible(true);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _prestigeCanvas.Enabled = _currenciesCanvas.Enabled = false;
        // Clears what ShowHardCurrencyOnly or an earlier hiding left behind, so the next use
        // starts with the full strip. The disabled canvases keep the counters from showing
        // meanwhile.
        SetUiElementsVisible(true);
    }

    /// <summary>
    /// Gets a flight from the pool, places it at the source and records it for the scan. It does
    /// not start the flight; that is left to the Play methods.
    /// </summary>
    private MultiRewardParticlesController CreateParticles(Vector3 srcPos, bool isUiElement)
    {
        // The pool is this header's own and has no id, so that the copies in dialogs cannot clash.
        if (_currencyRewardParticlesPool is null)
        {
            _currencyRewardParticlesPool = new();
            _currencyRewardParticlesPool.Init(
                new ScenePoolSettings { Context = MultiRewardParticlesController.Template, Root = _containerFlights }
            );
        }

        var flight = _currencyRewardParticlesPool.GetItem().Item;
        // The point is projected with the camera that sees the source and converted into the
        // container's coordinates, because the flights live under that container.
        flight.Rect.AnchoredPosition = _uiService.WorldPointToCanvas(
            isUiElement ? _uiCamera : _camera,
            srcPos,
            _containerFlights
        );
        // From here on the scan disposes the flight as soon as it finds IsPlaying false, so a
        // caller has to start it straight away, as the Play methods do in the same expression.
        _activeRewardParticles.Add(flight);
        return flight;
    }

    private void ReturnFinishedFlights()
    {
        // Runs backwards because RemoveAt shifts the later entries: removing index 1 of 3 moves
        // index 2, which has been checked already, so none is skipped.
        for (var i = _activeRewardParticles.Count - 1; i >= 0; i--)
        {
            if (_activeRewardParticles[i].IsPlaying)
                continue;
            _activeRewardParticles[i].Dispose();
            _activeRewardParticles.RemoveAt(i);
        }
    }
}
