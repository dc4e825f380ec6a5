/*
 * Pairs a loaded asset with the owners still holding it.
 */
namespace Framework.Resources;

public sealed class ResourceHandler(object target, ResourceOwner owner)
{
    public object Target => target;
    public HashSet<ResourceOwner> Owners { get; } = [owner];
}
