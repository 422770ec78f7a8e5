/*
 * Tests PeFile on three inputs: a real assembly, a copy of it with one header byte changed, and a
 * shell script. The assembly is read once into a shared array, so a test that changes bytes must
 * work on its own copy.
 */
using Velmora.Packaging.Windows;

namespace Velmora.Tests.Packaging;

public class PeFileTests
{
    // The game's own assembly beside the tests: a Windows program file on every system, with the version resource the build gives it.
    static readonly byte[] Game = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "velmora.dll"));

    [Fact]
    public void The_version_and_the_console_are_read_from_the_file()
    {
        var game = new PeFile(Game);

        Assert.Equal(PeFile.WindowsConsole, game.Subsystem);
        Assert.Contains(PeFile.VersionInfo, game.ResourceTypes);
        Assert.Equal(new Version(typeof(Velmora.Desktop.CommandLine).Assembly.GetName().Version!.ToString(3) + ".0"), game.FileVersion());
    }

    [Fact]
    public void A_windowed_program_is_told_from_a_console_one()
    {
        var windowed = Game.ToArray();
        var header = BitConverter.ToInt32(windowed, 0x3c);
        // The 4-byte signature and 20-byte file header put the optional header at 24; its
        // subsystem field lies 68 bytes further in.
        windowed[header + 24 + 68] = PeFile.WindowsGui;

        Assert.Equal(PeFile.WindowsGui, new PeFile(windowed).Subsystem);
    }

    [Fact]
    public void A_file_that_is_not_a_program_is_refused() =>
        Assert.Throws<InvalidDataException>(() => new PeFile("#!/bin/sh\necho velmora\n"u8.ToArray()));
}
