namespace Definitions.Locations.Types.IndependentSlots;

public sealed class IndependentSlotsLocationDef : LocationDef
{
    public string UnboughtSlotDescription = null!;
    public string Icon { get; set; } = null!;
    public string SlotIcon { get; set; } = null!;
    public List<IndependentSlotDef> Slots { get; set; } = [];
    public GameInteger RewardAmount { get; set; }

    /// <summary>Added to the reward for each built room of the route, by room id.</summary>
    public Dictionary<string, GameInteger>? AdditionalLocationReward { get; set; }
    public string StudentInteraction { get; set; } = null!;
}
