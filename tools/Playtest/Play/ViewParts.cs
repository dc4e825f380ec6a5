/*
 * Collects a view's components of one type, leaving out the inactive ones.
 */
namespace Playtest.Play;

internal static class ViewParts
{
    public static List<T> Showing<T>(this Component view)
        where T : Component => view.Node.GetAllInChildren<T>(includeInactive: false);
}
