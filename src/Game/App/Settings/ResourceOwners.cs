/*
 * Shares named ResourceOwner instances, so that different callers can refer to the same owner.
 */
namespace Game.App.Settings;

public static class ResourceOwners
{
    public static readonly ResourceOwner NeverUnloadOwner = new("NeverUnloadOwner");
    public static readonly ResourceOwner UiOwner = new("UiOwner");
    public static readonly ResourceOwner GameSceneOwner = new("GameSceneOwner");
}
