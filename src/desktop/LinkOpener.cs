using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Hands a link to the system's opener as a single argument, never through a shell.</summary>
static class LinkOpener
{
    public static void Open(Uri link)
    {
        if (link.Scheme is not ("mailto" or "market" or "https")) throw new NotSupportedException($"{link.Scheme} links are not opened.");

        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            ReportFailure(Process.Start(start)!, link);
        }
        catch (Win32Exception exception)
        {
            throw new NotSupportedException($"Nothing opens {link.Scheme} links here: {start.FileName} cannot be started.", exception);
        }
    }

    // The opener may run for as long as the program that it starts, so the game looks in on it and does not wait.
    static void ReportFailure(Process opener, Uri link) => Later.After(1, () =>
    {
        if (!opener.HasExited)
        {
            ReportFailure(opener, link);
            return;
        }
        if (opener.ExitCode != 0) Log.Warning($"The system could not open a {link.Scheme} link (exit code {opener.ExitCode}).");
        opener.Dispose();
    });
}
