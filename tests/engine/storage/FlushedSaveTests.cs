/*
 * Checks that queued writes keep their order, can be read back at once and reach the disk when the
 * run is disposed, which stands for the quit.
 */
namespace Velmora.Tests.Engine.Storage;

/// <summary>A player's saves are written by a worker; those of all other tests are not.</summary>
public sealed class FlushedSaveTests : IDisposable
{
    readonly BareRun _game = new();

    DataFolder Folder => _game.Run.DataFolder;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WritesKeepTheirOrderAndAreThereForAReadAndAtTheQuit()
    {
        for (byte value = 1; value <= 20; value++) Folder.Write("kept", [value]);
        Assert.True(Folder.TryRead("kept", "kept", content => content[0], out var read));
        // The last of twenty values must come back, even if earlier ones are still waiting.
        Assert.Equal(20, read);

        Folder.Write("dropped", [1]);
        Folder.Delete("dropped");
        Folder.Write("kept", [21]);
        _game.Run.Dispose();
        Assert.Equal([21], File.ReadAllBytes(Folder.PathOf("kept")));
        Assert.False(File.Exists(Folder.PathOf("dropped")));
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgainAtTheQuit()
    {
        // A folder where the temporary file would go makes the write fail. It must be gone before
        // the quit, or the second try would fail too.
        var obstacle = Directory.CreateDirectory(Folder.PathOf("purse.tmp"));
        Folder.Write("purse", [7]);
        Assert.True(Folder.HasUnsavedChanges);
        Assert.StartsWith("Could not save purse", Assert.Single(_game.Errors));

        obstacle.Delete();
        _game.Run.Dispose();
        Assert.Equal([7], File.ReadAllBytes(Folder.PathOf("purse")));
    }
}
