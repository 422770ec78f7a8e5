/*
 * Runs the command line with a callback in place of the real start, to see which launch the flags
 * produce and how bad flags are refused.
 */
using Velmora.Desktop;
using Velmora.Scenes;

namespace Velmora.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void The_flags_reach_the_launch()
    {
        Launch? launch = null;
        CommandLine.Run(["--data-dir", "saves", "--size", "960x540", "--scene", "Map"], VelmoraGame.Definition, given =>
        {
            launch = given;
            return 0;
        });

        Assert.Equal(new Launch(VelmoraGame.Definition, "saves", new WindowSize(960, 540), "Map"), launch);
    }

    [Theory]
    [InlineData("--size 960"), InlineData("--size 0x0"), InlineData("--size 99999x600"), InlineData("--size")]
    [InlineData("--scene Nowhere"), InlineData("--fast")]
    public void A_bad_flag_gives_one_line_and_starts_nothing(string line)
    {
        var errors = new StringWriter();

        // The callback would return 0, so a 2 can only come from the refusal.
        Assert.Equal(2, CommandLine.Run(line.Split(' '), VelmoraGame.Definition, _ => 0, errors));
        // The pattern ends in \z, since a dollar sign would also match before a final line break
        // and let an extra empty line through.
        Assert.Matches(@"^velmora: [^\n]+\n\z", errors.ToString());
    }
}
