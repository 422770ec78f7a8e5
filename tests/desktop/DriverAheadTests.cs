using System.Runtime.InteropServices;
using Velmora.Desktop.Window;

namespace Velmora.Tests.Desktop;

public class DriverAheadTests
{
    // A driver looked for in the wrong folder would only leave the window's opening as slow as before, which nothing else shows.
    [Fact]
    public void Where_no_graphics_card_can_be_reached_the_software_driver_is_loaded_ahead()
    {
        var softwareOnly = OperatingSystem.IsLinux() && !(Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any());
        Assert.SkipUnless(softwareOnly && NativeLibrary.TryLoad("libGLX_mesa.so.0", out _), "Needs Linux with Mesa and no graphics card.");

        DriverAhead.Load();

        // Newer drivers link their name to a shared loader, which is what the map then names; either ends so.
        Assert.Contains(File.ReadLines("/proc/self/maps"), line => line.EndsWith("_dri.so", StringComparison.Ordinal));
    }
}
