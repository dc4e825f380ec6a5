/*
 * Pairs a manager id with a slot content id, both required at construction.
 */
namespace State;

public sealed class ManagersCarouselCardState(string managerId, string slotContentId)
{
    public string ManagerId { get; set; } = managerId;
    public string SlotContentId { get; set; } = slotContentId;
}
