/*
 * The stages AudioSourceWrapper passes through between two plays.
 */
namespace Framework.Sound;

public enum PlayStatus
{
    Idle,
    Prepare,
    Playing,
    Paused,
}
