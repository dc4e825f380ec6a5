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

    /// <param name="offset">The height above the student, in world units.</param>
    public void BuildView(Node student, float offset)
    {
        var containerScreen = (RectNode)Node.Parent!;
        EveryFrame(
            () =>
                _pivotTransform.AnchoredPosition = _uiService.WorldPointToCanvas(
                    _cameraMain,
                    student.Position + Vector3.UnitY * offset,
                    containerScreen
                ),
            AfterCameraOrder
        );
    }
}
