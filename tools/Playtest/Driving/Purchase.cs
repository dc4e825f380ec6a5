using Definitions.Common;

namespace Playtest.Driving;

/// <summary>The next step of something on the floor that is open to the player, given the money and the prestige.</summary>
public sealed record Purchase(string RoomId, string What, PriceDef Price, PrestigeDef Prestige, Action Buy)
{
    /// <summary>The controller of what the player taps in the world for it: a room, a bedroom, a block or the stream.</summary>
    public required object Place { get; init; }

    /// <summary>The desk or the item, where the place has several.</summary>
    public object? Part { get; init; }

    public override string ToString() => $"{RoomId} {What}";
}
