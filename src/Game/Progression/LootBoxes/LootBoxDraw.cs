/*
 * Turns a box definition into manager cards with amounts. Run creates an instance for a single
 * draw and passes it through the tiers in the definition's order. Each DrawTier call adds to the
 * shared _cards and works down the shared _required list, so a guarantee left open by one tier is
 * carried to the next. Entries still in _required after the last tier make Run throw.
 */
using System.Linq;
using Game.Progression.Managers;

namespace Game.Progression.LootBoxes;

/// <summary>The drawing of one box's cards, tier by tier, meeting its guaranteed specialisations on the way.</summary>
internal sealed class LootBoxDraw
{
    private static readonly SpecializationType[] GuaranteeOrder =
    [
        SpecializationType.Dexterity,
        SpecializationType.Intelligence,
        SpecializationType.Strength,
    ];

    private readonly List<SpecializationType> _required;
    /// <summary>
    /// Keeps the order of first drawing, so a tier's new managers lie together at the end and can
    /// be picked by position.
    /// </summary>
    private readonly OrderedDictionary<Manager, int> _cards = [];

    private LootBoxDraw(SpecializationType guaranteed)
    {
        if ((guaranteed & ~SpecializationType.All) != 0)
            throw new NotSupportedException("Lootboxes implementation has unsupported manager specialization");
        _required = [.. GuaranteeOrder.Where(skill => guaranteed.HasFlag(skill))];
    }

    public static List<ManagerCardLootBoxReward> Run(LootBoxDef def, Dictionary<ManagerTier, List<Manager>> managers)
    {
        var draw = new LootBoxDraw(def.GuaranteedSpecializations);
        foreach (var (tier, amounts) in def.Tiers)
            draw.DrawTier(managers.GetValueOrDefault(tier, []), amounts);

        if (draw._required.Count > 0)
            throw new InvalidOperationException(
                $"There are some left unfilled specializations! Spec left: {string.Join(", ", draw._required)}"
            );
        return
        [
            .. draw._cards.Select(entry => new ManagerCardLootBoxReward(
                entry.Key.Id,
                entry.Value,
                !entry.Key.Unlocked
            )),
        ];
    }

    /// <summary>
    /// The upper bound of Rng.Range is exclusive, so the 1 lets Max itself be rolled.
    /// </summary>
    private static int Roll(IntRange range) => Rng.Range(range.Min, range.Max + 1);

    private void DrawTier(List<Manager> tier, LootBoxCardTierDef amounts)
    {
        var different = Math.Min(Roll(amounts.DifferentManagersAmount), tier.Count);
        var cards = Roll(amounts.CardsAmount);
        // There cannot be more different managers than cards: a roll of 4 different from a tier of
        // 3 managers with 2 cards comes down to 3, then to 2.
        different = Math.Min(different, cards);
        var firstEntry = _cards.Count;

        // Works on a copy, because the list passed in belongs to the caller's map and the pool is
        // shuffled and emptied.
        List<Manager> pool = [.. tier];
        IListExtensions.Shuffle(pool);
        for (var i = 0; i < different; i++)
            AddCard(TakeFrom(pool));

        // Guarantees that the picks had no room for come on top of the card count.
        foreach (var skill in _required.ToArray())
        {
            if (tier.Find(manager => manager.Specialization == skill) is not { } extra)
                continue;
            AddCard(extra);
            _required.Remove(skill);
        }

        // The cards left over repeat managers this tier has added: 5 cards with 2 different ones
        // give 3 repeats. The second condition ends the loop for a tier that added nobody, where
        // there is nothing to pick from.
        for (var i = different; i < cards && _cards.Count > firstEntry; i++)
            AddCard(_cards.GetAt(Rng.Range(firstEntry, _cards.Count)).Key);
    }

    /// <summary>
    /// Needs a pool that is not empty, which DrawTier ensures by capping its picks at the tier's
    /// size. While a guarantee is open, a manager with that skill is preferred to the front of the
    /// shuffled pool.
    /// </summary>
    private Manager TakeFrom(List<Manager> pool)
    {
        var taken = pool[0];
        if (_required is [var skill, ..])
        {
            _required.RemoveAt(0);
            taken = pool.Find(manager => manager.Specialization == skill) ?? taken;
        }

        pool.Remove(taken);
        return taken;
    }

    private void AddCard(Manager manager) => _cards[manager] = _cards.GetValueOrDefault(manager) + 1;
}
