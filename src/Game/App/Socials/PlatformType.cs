/*
 * Names the kinds of account; SocialsService has providers for all but None and DeviceId.
 */
namespace Game.App.Socials;

public enum PlatformType
{
    None,
    GooglePlay,
    Apple,
    Facebook,
    DeviceId,
    GameCenter,
}
