namespace Velmora.Workbench.Saves;

/// <summary>
/// The real file system until told otherwise: then it dies after a given number of changes, as a killed process would, and
/// makes none after; or it is full, or nearly, and refuses every write, or the larger ones, while it lets files be deleted.
/// </summary>
public sealed class FaultyDisk : FileSystem
{
    const int NoSpaceLeft = 28;

    int? _changesToDeath;

    /// <summary>Changes made, whether they succeeded or not.</summary>
    public int Changes { get; private set; }

    public bool Dead { get; private set; }

    public bool Full { get; set; }

    /// <summary>In bytes: a disk that is nearly full refuses what is larger.</summary>
    public int? Room { get; set; }

    /// <summary>Lets <paramref name="changes"/> more changes through, and then no more.</summary>
    public void DieAfter(int changes) => _changesToDeath = changes;

    /// <summary>For the next run on the same folder, which is another process.</summary>
    public void Revive() => (Dead, _changesToDeath) = (false, null);

    public override void Replace(string path, byte[] content, bool flushToDisk, bool keepPrevious)
    {
        Change();
        if (Full || content.Length > Room) throw new IOException("No space left on device", NoSpaceLeft);
        base.Replace(path, content, flushToDisk, keepPrevious);
    }

    public override void Delete(string path, bool flushToDisk)
    {
        Change();
        base.Delete(path, flushToDisk);
    }

    void Change()
    {
        Changes++;
        if (_changesToDeath-- == 0) Dead = true;
        if (Dead) throw new ProcessKilledException();
    }
}

/// <summary>What the disk of a dead process answers.</summary>
public sealed class ProcessKilledException() : Exception("The process has been killed.");
