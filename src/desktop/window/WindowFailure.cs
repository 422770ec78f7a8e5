using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>
/// What raylib's lines mean while it opens the window. It only warns when it gets none, and may then go on and crash, so its
/// line is the last chance to say why. Until it reports the window and its context standing, any error of GLFW's means that there
/// will be no window; later ones, such as a position that the system keeps for itself, do not.
/// </summary>
public static class WindowFailure
{
    public const string NoOpenGL = "This display has no OpenGL 3.3, which the game needs.";
    public const string NoDisplay = "There is no display to open a window on.";

    /// <summary>How raylib passes on an error of GLFW's, before its values are filled in.</summary>
    public const string GlfwError = "GLFW: Error: %i Description: %s";

    /// <summary>Raylib's line once the window and its context stand.</summary>
    public const string WindowStands = "DISPLAY: Device initialized successfully";

    /// <summary>Why the game cannot have a window, or null.</summary>
    /// <param name="format">The line before its values are filled in, which is how raylib's lines are told apart.</param>
    /// <param name="line">The same with its values.</param>
    /// <param name="opening">The window does not stand yet.</param>
    public static string? Reason(TraceLogLevel level, string format, string line, bool opening) => format switch
    {
        "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
        "GLFW: Failed to initialize Window" => NoOpenGL,
        GlfwError when opening => MeansNoDisplay(line) ? NoDisplay : NoOpenGL,
        _ when opening && level >= TraceLogLevel.Error => NoOpenGL,
        _ => null,
    };

    // GLFW finds no system to open windows on, such as an X server or a Wayland compositor: its code for an unavailable platform.
    static bool MeansNoDisplay(string line) => line.Split(' ') is [_, _, "65550", ..];
}
