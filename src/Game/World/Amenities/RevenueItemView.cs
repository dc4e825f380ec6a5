/*
 * Follows one revenue item and swaps its model as the item is upgraded. SetController must come
 * before UpdateView, which reads the level and ownership from the stored controller.
 */
using Game.Simulation.Revenue;
using Game.World.Rooms;

namespace Game.World.Amenities;

/// <summary>Shows a revenue item in the look of its level.</summary>
/// <param name="grades">The looks from level 1 up.</param>
public sealed class RevenueItemView(Node gradesParent, IReadOnlyList<Node> grades)
{
    private RevenueItemController _controller = null!;

    public Node GradesParent => gradesParent;
    public IReadOnlyList<Node> Grades => grades;

    public static void Bind(IEnumerable<RevenueItemView> views, IEnumerable<RevenueItemController> items)
    {
        // Pairing is by position and ends with the shorter sequence.
        foreach (var (view, item) in views.Zip(items))
            view.SetController(item);
    }

    public void SetController(RevenueItemController item)
    {
        _controller = item;
        item.UpgradeProcessor.Obtained += UpdateView;
        // Obtained reports later upgrades, so the present level has to be drawn here.
        UpdateView();
    }

    public void UpdateView()
    {
        // Levels count from 1 and the list from 0, so level 3 shows grades[2].
        grades.ShowOnly(_controller.Level - 1);
        gradesParent.SetActive(_controller.IsObtained);
    }
}
