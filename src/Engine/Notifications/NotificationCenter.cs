namespace Engine.Notifications;

/// <summary>Stands in for a phone's local notifications: it keeps the schedule and shows nothing.</summary>
public static class NotificationCenter
{
    private static readonly List<NotificationChannel> RegisteredChannels = [];
    private static readonly Dictionary<int, Notification> Schedule = [];

    public static IReadOnlyList<NotificationChannel> Channels => RegisteredChannels;
    public static IReadOnlyDictionary<int, Notification> Scheduled => Schedule;

    public static void RegisterChannel(NotificationChannel channel) => RegisteredChannels.Add(channel);

    /// <summary>Schedules the notification in place of any other with that id.</summary>
    public static void Send(int id, Notification notification) => Schedule[id] = notification;

    public static void CancelAll() => Schedule.Clear();

    internal static void Reset()
    {
        RegisteredChannels.Clear();
        Schedule.Clear();
    }
}
