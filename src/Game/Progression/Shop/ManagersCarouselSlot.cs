/*
 * Makes one card for the carousel from the card contents that have a weight in this slot's
 * definition. GetCard first leaves out managers already used, then contents whose tier has no
 * manager left, and only then draws by weight, so the drawn tier has a manager to pick.
 */
using Game.Progression.Managers;
using GameLogic.Utils;

namespace Game.Progression.Shop;

/// <summary>One place of the carousel. It draws a kind of card by weight, then a manager of that kind's tier.</summary>
public sealed class ManagersCarouselSlot(
    ManagersCarouselSlotDef def,
    Dictionary<string, ManagersCarouselSlotContent> contents,
    ManagersController managers
)
{
    public ManagersCarouselSlotDef Def => def;

    public Dictionary<string, ManagersCarouselSlotContent> ContentMap { get; } =
        contents.Where(content => def.CardWeights.ContainsKey(content.Key)).ToDictionary();

    public ManagersCarouselCardState GetCard(IReadOnlyCollection<string> usedManagers)
    {
        var available = managers
            .Map.Values.Where(manager => !usedManagers.Contains(manager.Id))
            .ToLookup(manager => manager.Tier, manager => manager.Id);
        var candidates = ContentMap.Values.Where(content => available.Contains(content.Def.ManagersTier)).ToList();
        if (candidates.Count == 0)
            throw new InvalidOperationException("A carousel slot has no manager left to offer");

        // The weights are listed in the order of candidates, so the drawn index fits both lists.
        // With weights 70, 25 and 5 and the last tier used up, the draw is between 70 and 25.
        var drawn = candidates[candidates.ConvertAll(content => def.CardWeights[content.Id]).GetRandomWeightIndex()];
        return new ManagersCarouselCardState(Rng.Pick(available[drawn.Def.ManagersTier].ToList()), drawn.Id);
    }
}
