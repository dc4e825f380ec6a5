/*
 * Describes a server; Release marks it as a candidate for normal starts.
 */
namespace Game.App.Settings;

public sealed record GameServer(string Name, string Url, bool Release);
