/*
 * Handles the taps and the sale sign of a room, whatever its controller type. OnCreate connects
 * the tap and feature events, SetController in the subclass binds the room, and Initialize then
 * updates the sign and sets up the contents. A tap arrives through the InteractableView and
 * reaches HandleClick, which passes an unbought room to the buy handler and opens the dialog of a
 * bought one.
 */
using Game.Simulation.Core;
using Game.Simulation.Locations;
using Game.World.Tapping;

namespace Game.World.Rooms;

/// <summary>A room in the scene. A tap buys it or, once it is bought, opens its dialog.</summary>
public abstract class LocationViewBase(string relatedLocationId, RoomShell shell)
    : GameDomainView,
        IWorldSpaceInteractive,
        ILocationPivotSettings
{
    [Inject]
    protected readonly LocationsController _locationsController = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeature = null!;

    private readonly string _relatedLocationId = relatedLocationId;
    private readonly Node _pivotReach = shell.Reach;
    private readonly Node _pivotCameraTargetForUi = shell.CameraTargetForUi;
    private readonly Node _pivotVisualCenter = shell.VisualCenter;
    private readonly float _cameraAutoAlignOrthoSize = shell.CameraSize;
    private readonly BuyViewHandler _buyViewHandler = new();
    private InteractableView _interactableView = null!;

    public string RelatedLocationId => _relatedLocationId;
    public Node PivotReach => _pivotReach;
    public Node PivotCameraTargetForUi => _pivotCameraTargetForUi;
    public Node PivotVisualCenter => _pivotVisualCenter;
    public float CameraAutoAlignOrthoSize => _cameraAutoAlignOrthoSize;
    public Node? GoUnderConstruction => shell.UnderConstruction;
    public Node GoBuilt => shell.Built;
    /// <summary>
    /// Read through the controller, so neither this nor Prestige can be used before SetController.
    /// </summary>
    public PriceDef Price => Controller.Def.Price;
    public PrestigeDef Prestige => Controller.Def.Prestige;
    public bool CanBuyLocation => _unlockFeature.CheckIsFeatureUnlocked(LockedFeatureTags.BuyLocation);
    public abstract LocationController Controller { get; }

    protected RoomShell Shell => shell;

    /// <summary>False for good when the game data ignores the room.</summary>
    protected bool IsBound { get; private protected set; }

    public Node GetTransform() => _pivotVisualCenter;

    /// <summary>
    /// Works only after OnCreate has found the InteractableView, whose Clicked event leads to
    /// HandleClick.
    /// </summary>
    public void NotifyClicked() => _interactableView.NotifyClicked();

    public abstract void CreateInteractionDialog();

    public abstract void SetController(ILocationController controller);

    /// <summary>Runs once every room of the floor has its controller: a price sign depends on the rooms before it.</summary>
    public void Initialize()
    {
        // A room without a controller gets neither a sign update nor contents.
        if (!IsBound)
            return;
        UpdateBuyView();
        InitializeContents();
    }

    public virtual void HandleClick()
    {
        // This test comes first because the branches below read Controller. A bought room ignores
        // the tap while any view is open on the dialog layer.
        if (!IsBound)
            Log.Warning("Controller of location is not set yet!");
        else if (!Controller.IsObtained)
            _buyViewHandler.HandleClick(Controller.BuyProcessor);
        else if (_viewBuilder.GetTopView(UiLayers.Dialog) is null)
            CreateInteractionDialog();
    }

    public void UpdateBuyView()
    {
        // The sign needs both a room that can be bought and the unlocked buying feature; a shell
        // without a sign is skipped.
        if (IsBound)
            shell.BuyView?.Show(Controller.CanBeBought && CanBuyLocation, Controller.BuyProcessor);
    }

    /// <summary>
    /// Called by Initialize for a bound room only, so implementations can read Controller.
    /// </summary>
    protected abstract void InitializeContents();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Unlocking the feature changes CanBuyLocation without any purchase taking place, so the
        // sign needs this event as well.
        _subscribeAggregator.ListenGameEvent(_unlockFeature.OnFeatureUnlocked, HandleFeatureUnlocked);
        _interactableView = Node.Require<InteractableView>();
        _interactableView.Clicked += HandleClick;
        _buyViewHandler.Initialize(_pivotVisualCenter);
    }

    protected override void OnDestroy()
    {
        Dispose();
        // The null check covers a view destroyed before OnCreate found the component.
        _interactableView?.Clicked -= HandleClick;
    }

    /// <summary>
    /// Overrides should call the base, or the sign no longer appears when buying is unlocked.
    /// </summary>
    protected virtual void HandleFeatureUnlocked(LockedFeatureTags feature)
    {
        if (feature == LockedFeatureTags.BuyLocation)
            UpdateBuyView();
    }
}
