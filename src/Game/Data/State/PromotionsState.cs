namespace State;

/// <summary>Promotions as older saves kept them. The start-up migration moves them to the floor.</summary>
public sealed class PromotionsState
{
    public string? ActivePromotionId { get; set; }
    public Dictionary<string, PromotionState> Map { get; set; } = [];
}
