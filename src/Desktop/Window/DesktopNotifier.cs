/*
 * Hands a title and a text to the desktop's notification program and does not wait for it to
 * finish. Show starts the process that Command describes for the running system. On Windows the
 * two strings travel as environment variables, elsewhere as arguments after "--", so the scripts
 * stay constant.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Marrowleaf.Desktop;

/// <summary>
/// Shows a notification through the system's own tool. The text may come from the server, so it is always handed over as
/// data and never becomes part of a script.
/// </summary>
internal static class DesktopNotifier
{
    private const string MacScript = """
        on run argv
            display notification (item 2 of argv) with title (item 1 of argv)
        end run
        """;

    /// <summary>
    /// The icon must outlive the balloon, hence the sleep before it is disposed of; only the child
    /// process waits.
    /// </summary>
    private const string WindowsScript = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing;
        $tray = New-Object System.Windows.Forms.NotifyIcon;
        $tray.Icon = [System.Drawing.SystemIcons]::Information;
        $tray.Visible = $true;
        $tray.ShowBalloonTip(10000, $env:NOTICE_TITLE, $env:NOTICE_TEXT, 'None');
        Start-Sleep 10;
        $tray.Dispose()
        """;

    public static void Show(string title, string text)
    {
        try
        {
            // Disposing releases our handle to the process and leaves the program running.
            Process.Start(Command(title, text))?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"This desktop shows no notifications: {exception.Message}");
        }
    }

    private static ProcessStartInfo Command(string title, string text)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo("powershell", ["-NoProfile", "-Command", WindowsScript])
            {
                CreateNoWindow = true,
                Environment = { ["NOTICE_TITLE"] = title, ["NOTICE_TEXT"] = text },
            };
        }
        return OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", MacScript, "--", title, text])
            : new ProcessStartInfo("notify-send", [$"--app-name={title}", "--", title, WithoutMarkup(text)]);
    }

    /// <summary>
    /// The ampersand goes first, or those of the new entities would be escaped again: "a&lt;b"
    /// becomes "a&amp;lt;b", not "a&amp;amp;lt;b".
    /// </summary>
    private static string WithoutMarkup(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
}
