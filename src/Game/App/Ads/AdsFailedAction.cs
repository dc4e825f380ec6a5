/*
 * Tells at which point an ad request failed or was cancelled.
 */
namespace Game.App.Ads;

public enum AdsFailedAction
{
    NotInitialized,
    Load,
    Display,
    Canceled,
}
