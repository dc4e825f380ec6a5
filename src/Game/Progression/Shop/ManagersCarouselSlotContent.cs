namespace Game.Progression.Shop;

/// <summary>A kind of carousel card: a tier and its price.</summary>
public sealed record ManagersCarouselSlotContent(string Id, ManagersCarouselSlotContentDef Def);
