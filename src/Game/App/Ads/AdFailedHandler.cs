/*
 * Reports why a show failed, with the code and network.
 */
namespace Game.App.Ads;

public delegate void AdFailedHandler(AdsFailedAction action, int code, string description, string network);
