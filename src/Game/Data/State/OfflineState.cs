/*
 * Saves extra offline minutes, a count that stays at zero or above.
 */
namespace State;

public sealed class OfflineState
{
    [NotBelowZero]
    public int AdditionalMinutesInOffline;
}
