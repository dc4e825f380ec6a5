/*
 * Opens a mailto URL whose parts are escaped, so that an & in the subject cannot start a new
 * field.
 */
namespace Framework.Utilities;

public static class MailtoHelper
{
    public static void SendMail(string email, string subject, string body)
    {
        var address = Uri.EscapeDataString(email).Replace("%40", "@");
        Device.OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }
}
