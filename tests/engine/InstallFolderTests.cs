/*
 * Checks that InstallFolder.Find asks the given predicate which folders exist, prefers the one
 * beside the executable to the one in the bundle's Resources, and still answers with the first
 * when neither is there.
 */
namespace Velmora.Tests.Engine;

public class InstallFolderTests
{
    const string Bundle = "/Applications/Velmora Solitaire.app/Contents";

    [Theory]
    [InlineData("Resources/content", "Resources/content")]
    [InlineData("MacOS/content", "MacOS/content")]
    [InlineData("MacOS/content Resources/content", "MacOS/content")]
    [InlineData("", "MacOS/content")]
    public void Content_is_found_beside_the_executable_or_in_its_bundle(string present, string found)
    {
        var folders = present.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(folder => $"{Bundle}/{folder}").ToHashSet();

        Assert.Equal($"{Bundle}/{found}", InstallFolder.Find($"{Bundle}/MacOS", "content", folders.Contains));
    }
}
