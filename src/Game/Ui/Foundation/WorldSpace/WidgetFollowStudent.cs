/*
 * Keeps a marker on the canvas above a node of the world. BuildView stores the node and height,
 * and EveryFrame then runs Place at once and in later frames until the view closes.
 */
namespace Game.Ui.Foundation.WorldSpace;

/// <summary>A marker that stays over a walking student.</summary>
public sealed partial class WidgetFollowStudent : Widget
{
    private const int AfterCameraOrder = 500;

    [Inject]
    private readonly UiService _uiService = null!;

    [Inject(Id = "MainCamera")]
    private readonly Camera _cameraMain = null!;

    private RectNode _pivotTransform = null!;
    private RectNode _containerScreen = null!;
    private Node _studentTransform = null!;
    private float _offset;

    /// <param name="offset">The height above the student, in world units.</param>
    public void BuildView(Node student, float offset)
    {
        (_studentTransform, _offset) = (student, offset);
        // Must be set before EveryFrame, which calls Place immediately.
        _containerScreen = (RectNode)Node.Parent!;
        EveryFrame(Place, AfterCameraOrder);
    }

    /// <summary>
    /// Place would fail on these nulls, so the base call has to end its routine before another
    /// frame runs.
    /// </summary>
    protected override void CustomUninit()
    {
        (_studentTransform, _containerScreen) = (null!, null!);
        base.CustomUninit();
    }

    private void Place() =>
        _pivotTransform.AnchoredPosition = _uiService.WorldPointToCanvas(
            _cameraMain,
            _studentTransform.Position + Vector3.UnitY * _offset,
            _containerScreen
        );
}
