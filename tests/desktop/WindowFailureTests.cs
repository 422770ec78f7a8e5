/*
 * Checks how lines logged by raylib become a reason for ending the start. Reason gets the level,
 * the format, the finished line and whether the window is still opening, and returns null when the
 * start may go on. A second test looks for the expected texts in the native library itself,
 * because a changed wording there would go unnoticed by the first.
 */
using System.Text;
using Raylib_cs;
using Velmora.Desktop.Window;

namespace Velmora.Tests.Desktop;

public class WindowFailureTests
{
    const string NoDisplay = WindowFailure.NoDisplay, NoOpenGL = WindowFailure.NoOpenGL;

    // Lines as raylib passes them on while the window opens, and after it stands.
    public static TheoryData<TraceLogLevel, string, bool, string?> Lines => new()
    {
        { TraceLogLevel.Warning, "GLFW: Error: 65550 Description: X11: Failed to open display :9", true, NoDisplay },
        { TraceLogLevel.Warning, "GLFW: Error: 65544 Description: WGL: Failed to set pixel format for dummy context", true, NoOpenGL },
        { TraceLogLevel.Warning, "GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig", true, NoOpenGL },
        { TraceLogLevel.Warning, "GLFW: Error: 65541 Description: Win32: Failed to allocate", true, NoOpenGL },
        { TraceLogLevel.Warning, "GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position", false, null },
        { TraceLogLevel.Warning, "GLFW: Failed to initialize GLFW", true, NoDisplay },
        { TraceLogLevel.Warning, "GLFW: Failed to initialize Window", true, NoOpenGL },
        { TraceLogLevel.Fatal, "PLATFORM: Failed to initialize graphics device", true, NoOpenGL },
        { TraceLogLevel.Info, "DISPLAY: Trying to enable VSYNC", true, null },
        { TraceLogLevel.Warning, "GL: Anisotropic filtering not supported", false, null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Any_error_before_the_window_stands_ends_the_start_with_its_reason(
        TraceLogLevel level, string line, bool opening, string? reason)
    {
        // GLFW's errors share one format with the details filled in, so they are passed with that
        // format. The other lines, even those that start with GLFW, are their own format.
        var format = line.StartsWith("GLFW: Error: ") ? WindowFailure.GlfwError : line;

        Assert.Equal(reason, WindowFailure.Reason(level, format, line, opening));
    }

    // Raylib's lines are told apart by their text alone, so each one looked for must be a text that the shipped library holds.
    [Fact]
    public void The_lines_looked_for_are_the_library_s_own()
    {
        // The build places native libraries under runtimes. If none there has raylib in its name,
        // First throws and the test fails.
        var native = Path.Combine(AppContext.BaseDirectory, "runtimes");
        var library = File.ReadAllBytes(Directory.EnumerateFiles(native, "*raylib*", SearchOption.AllDirectories).First());
        string[] formats =
        [
            WindowFailure.GlfwError, WindowFailure.WindowStands, "GLFW: Failed to initialize GLFW",
            "GLFW: Failed to get primary monitor", "GLFW: Failed to initialize Window",
        ];

        // Texts in a native library end in a zero byte. Searching with it makes sure that the text
        // ends there and is not just the beginning of a longer one.
        Assert.All(formats, format => Assert.True(library.AsSpan().IndexOf(Encoding.ASCII.GetBytes($"{format}\0")) >= 0, format));
    }
}
