using System.Runtime.InteropServices;

namespace Velmora.Desktop.Platform;

/// <summary>A game started from the Windows shell has no console, so there the reason why it stops is shown in a box as well.</summary>
static class FailureBox
{
    // One OK button and the error icon.
    const uint ErrorStyle = 0x10;

    public static void Show(string line)
    {
        if (OperatingSystem.IsWindows()) _ = MessageBoxW(0, line, "Velmora Solitaire", ErrorStyle);
    }

    [DllImport("user32", CharSet = CharSet.Unicode, ExactSpelling = true)]
    static extern int MessageBoxW(nint owner, string text, string caption, uint style);
}
