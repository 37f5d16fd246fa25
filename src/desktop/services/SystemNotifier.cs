using System.ComponentModel;
using System.Diagnostics;

namespace Quellmarch.Desktop;

/// <summary>
/// Shows a notification through the desktop's <c>notify-send</c>, where there is one. Windows and macOS have no such
/// command, and are shown nothing.
/// </summary>
internal static class SystemNotifier
{
    public static void Show(Notification notification)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        try
        {
            string[] arguments = ["--app-name", GameWindow.Title, "--", notification.Title, notification.Text];
            Process.Start("notify-send", arguments).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Info($"The system shows no notifications: {exception.Message}");
        }
    }
}
