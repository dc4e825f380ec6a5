using Game.Progression.Interstitials;
using Game.Scenes;
using Game.Simulation.Map;

namespace Game.Ui.Locations.Rooms;

/// <summary>Base of the room dialogs: closing one gives the camera back the zoom it had.</summary>
public abstract class DialogBaseLocation : DialogBase
{
    public const float CameraMoveSeconds = 1.2f;
    private const float CameraReturnSeconds = 0.6f;

    [Inject]
    protected readonly MapController _mapController = null!;

    [Inject(Id = StartScene.MainCamera)]
    private readonly Camera _mainCamera = null!;

    [Inject]
    private readonly InterstitialAdsController _interstitialAds = null!;

    protected string? _locationId;

    /// <summary>Where the camera goes on closing, if not to the middle of the room.</summary>
    protected Node? _pivotZoomOutTarget;

    private float _cameraDefaultOrthographicSize;

    public string? LocationId => _locationId;

    public void CloseDialog() => HandleCloseClicked();

    /// <summary>Call it before anything moves the camera.</summary>
    protected void InitDialog() => _cameraDefaultOrthographicSize = _mainCamera.OrthographicSize;

    protected override void HandleCloseClicked()
    {
        if (_exitLocked)
            return;
        if (_pivotZoomOutTarget is { } target)
            _mapController.MoveCameraForUi(target.Position, _cameraDefaultOrthographicSize, CameraReturnSeconds);
        else if (_locationId is { } id)
            _mapController.MoveCameraToLocationVisualCenter(id, _cameraDefaultOrthographicSize, CameraReturnSeconds);
        base.HandleCloseClicked();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _pivotZoomOutTarget = null;
        _interstitialAds.TryShowInterstitialAd(PlacementConstants.PlacementLocationDialog);
    }
}
