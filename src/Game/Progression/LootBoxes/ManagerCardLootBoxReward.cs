namespace Game.Progression.LootBoxes;

/// <param name="WasNew">The manager was still locked when the card was drawn.</param>
public readonly record struct ManagerCardLootBoxReward(string ManagerId, int Amount, bool WasNew);
