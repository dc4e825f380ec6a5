using Definitions.Common;

namespace Playtest.Driving;

/// <summary>The next step of something on the floor that is open to the player, given the money and the prestige.</summary>
public sealed record Purchase(string RoomId, string What, PriceDef Price, PrestigeDef Prestige, Action Buy)
{
    public override string ToString() => $"{RoomId} {What}";
}
