using Game.World.Rooms;

namespace Game.World.Seats;

/// <summary>A seat's look for each grade, and the point where the student is put on it.</summary>
public sealed class SlotGradeView(IReadOnlyList<Node> gradeObjects, IReadOnlyList<Node> startPoints)
{
    private readonly IReadOnlyList<Node> _containerGradeObjects = gradeObjects;
    private readonly IReadOnlyList<Node> _startPoints = startPoints;

    public Node CurrentGradeView { get; private set; } = gradeObjects[0];
    public Node CurrentStartPoint { get; private set; } = startPoints[0];
    public int MaxIndex => _containerGradeObjects.Count - 1;

    public void UpdateView(int gradeIndex)
    {
        CurrentGradeView = _containerGradeObjects.ShowOnly(gradeIndex) ?? CurrentGradeView;
        CurrentStartPoint = _startPoints.ShowOnly(gradeIndex) ?? CurrentStartPoint;
    }
}
