namespace Game.World.Rooms;

/// <summary>
/// The decorations of a room by grade. Grades add to each other, except that the members of a single-grade group
/// replace each other.
/// </summary>
public sealed class LocationGradeView(
    IReadOnlyList<Node[]> gradeObjects,
    params IReadOnlyList<Node[]> singleGradeObjects
)
{
    private readonly Dictionary<Node, Node[]> _singleGradeObjectsMap = singleGradeObjects
        .SelectMany(group => group.Select(member => (member, group)))
        .ToDictionary();

    public int NumberOfGradeObjects => gradeObjects.Count;

    public void UpdateView(bool isBought, int visualGradeIndex)
    {
        var reached = gradeObjects.Take(isBought ? visualGradeIndex + 1 : 0).SelectMany(members => members).ToList();
        foreach (var member in gradeObjects.SelectMany(members => members))
        {
            var isReplaced =
                _singleGradeObjectsMap.TryGetValue(member, out var rivals)
                && reached.FindLast(rivals.Contains) != member;
            member.SetActive(reached.Contains(member) && !isReplaced);
        }
    }
}
