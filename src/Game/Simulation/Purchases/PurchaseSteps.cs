using Game.Progression.Wallet;
using Game.Simulation.Economy;

namespace Game.Simulation.Purchases;

public static class PurchaseSteps
{
    extension(IPurchaseStepDef step)
    {
        public bool GivesPrestige => step.Prestige.Provided > GameInteger.Zero;
    }

    /// <summary>The prestige that the first <paramref name="count"/> steps of a ladder provide.</summary>
    public static GameInteger PrestigeOfFirst(this IEnumerable<IPurchaseStepDef> steps, int count) =>
        steps.Take(count).Total(step => step.Prestige.Provided);

    public static GameInteger Total<T>(this IEnumerable<T> items, Func<T, GameInteger> amount) =>
        items.Aggregate(GameInteger.Zero, (sum, item) => sum + amount(item));

    /// <summary>Why a step that is always paid in soft currency cannot be bought now, or null when it can.</summary>
    public static string? FindObstacle(
        this IPurchaseStepDef step,
        PrestigeController prestige,
        InventoryController inventory
    ) =>
        prestige.FloorPrestige < step.Prestige.Required ? "Not enough prestige!"
        : inventory.Get(CurrencyIds.Soft) < step.Price.Amount ? "Not enough money!"
        : null;
}
