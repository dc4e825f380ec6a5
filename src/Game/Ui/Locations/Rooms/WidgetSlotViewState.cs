namespace Game.Ui.Locations.Rooms;

public enum WidgetSlotViewState
{
    Unlocked,

    /// <summary>The next seat to buy, when buying it gives prestige.</summary>
    LockedGainPrestige,
    Locked,
}
