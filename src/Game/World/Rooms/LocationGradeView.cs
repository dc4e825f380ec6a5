/*
 * Switches a room's decorations by grade index. Init has to run before UpdateView, because it maps
 * each member of a single-grade group to its group; until then the map is empty and all grades
 * simply add up. UpdateView goes from the lowest grade to the highest, so the group member
 * activated last is the one left showing.
 */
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
    private readonly IReadOnlyList<Node[]> _containerGradeObjects = gradeObjects;
    private readonly IReadOnlyList<Node[]> _containerSingleGradeObjects = singleGradeObjects;
    private Dictionary<Node, Node[]> _singleGradeObjectsMap = [];

    public int NumberOfGradeObjects => _containerGradeObjects.Count;

    /// <summary>
    /// A node listed twice, in one group or across two, makes ToDictionary throw.
    /// </summary>
    public void Init() =>
        _singleGradeObjectsMap = _containerSingleGradeObjects
            .SelectMany(group => group.Select(member => (member, group)))
            .ToDictionary();

    public void UpdateView(bool isBought, int visualGradeIndex)
    {
        // With index 1 and three grades, grades 0 and 1 are switched on and grade 2 off.
        foreach (var (grade, members) in _containerGradeObjects.Index())
        {
            foreach (var member in members)
                SetGradeObjectActive(member, isBought && visualGradeIndex >= grade);
        }
    }

    public void SetGradeObjectActive(Node member, bool active)
    {
        // Hiding touches only the member itself, so it cannot blank the one its group shows.
        if (active && _singleGradeObjectsMap.TryGetValue(member, out var group))
            group.ShowOnly(Array.IndexOf(group, member));
        else
            member.SetActive(active);
    }
}
