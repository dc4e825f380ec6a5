/*
 * Find chooses between two languages, with English for whatever is not recognised as Russian.
 * Windows gives a numeric language id; macOS gives its list of preferred languages and other
 * systems their locale variables, and from either comes a name whose first part is compared with
 * "ru".
 */
using System.Runtime.InteropServices;

namespace Desktop.Devices;

/// <summary>Asks the system itself: the game runs without culture data, so .NET does not know the user's language.</summary>
internal static unsafe class SystemLanguage
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const int PrimaryLanguageBits = 0x3FF;
    private const int WindowsRussian = 0x19;
    private const uint Utf8 = 0x08000100;

    /// <summary>
    /// In order of precedence: the first that is set and not empty decides, even if a later one
    /// differs.
    /// </summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Find() => IsRussian() ? "Russian" : "English";

    private static bool IsRussian()
    {
        // The low ten bits hold the language without its region: 0x419 & 0x3FF = 0x19.
        if (OperatingSystem.IsWindows())
            return (GetUserDefaultUILanguage() & PrimaryLanguageBits) == WindowsRussian;
        var locale = OperatingSystem.IsMacOS()
            ? PreferredOnMac()
            : LocaleVariables
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(name => name is { Length: > 0 });
        // "ru_RU.UTF-8" and "ru-RU" both give "ru"; a null name compares as false.
        return locale?.Split('_', '-', '.')[0] == "ru";
    }

    private static string? PreferredOnMac()
    {
        const int LongestName = 64;
        var name = stackalloc byte[LongestName];
        var languages = CFLocaleCopyPreferredLanguages();
        // The count is checked first, as an empty array has no item 0. A name too long for the
        // buffer counts as not found.
        var isFound =
            CFArrayGetCount(languages) > 0
            && CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, LongestName, Utf8) != 0;
        // The array is the caller's to release, its item is not; the name has been copied out by
        // now.
        CFRelease(languages);
        return isFound ? Marshal.PtrToStringUTF8((nint)name) : null;
    }

    [DllImport("kernel32.dll")]
    private static extern ushort GetUserDefaultUILanguage();

    [DllImport(CoreFoundation)]
    private static extern nint CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    private static extern nint CFArrayGetCount(nint array);

    [DllImport(CoreFoundation)]
    private static extern nint CFArrayGetValueAtIndex(nint array, nint index);

    [DllImport(CoreFoundation)]
    private static extern byte CFStringGetCString(nint text, byte* buffer, nint size, uint encoding);

    [DllImport(CoreFoundation)]
    private static extern void CFRelease(nint item);
}
