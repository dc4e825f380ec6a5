/*
 * Describes a channel that NotificationCenter.RegisterChannel adds to its list.
 */
namespace Engine.Notifications;

public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    NotificationImportance Importance = NotificationImportance.Default
);
