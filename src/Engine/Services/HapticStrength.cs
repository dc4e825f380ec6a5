/*
 * Strength of a pulse, which Haptics.Pulse writes to the log.
 */
namespace Engine.Services;

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
