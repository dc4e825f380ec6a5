/*
 * Grades a channel; an unset value is Low, not Default.
 */
namespace Engine.Notifications;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}
