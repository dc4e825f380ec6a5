/*
 * Carries a notification's content and time; NotificationCenter.Send takes the id separately.
 */
namespace Engine.Notifications;

public sealed record Notification(
    string ChannelId,
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime,
    bool AutoCancel
);
