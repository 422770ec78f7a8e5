namespace Velmora.Engine.Storage;

public sealed partial class DataFolder
{
    /// <summary>Where changes made together are written first, and from where the next start finishes them.</summary>
    public const string JournalFileName = Journal.FileName;

    // The main thread's: what the open scope has collected, by file. Null content deletes the file.
    Dictionary<string, byte[]?>? _together;
    int _scopeDepth;

    /// <summary>
    /// Collects the writes and deletes until it is disposed, and then makes them all or none, whenever the process dies. Scopes
    /// opened inside it join it. Use it for a player action that changes more than one file, as a purchase does.
    /// </summary>
    public IDisposable Together()
    {
        _scopeDepth++;
        _together ??= [];
        return new Scope(this);
    }

    /// <summary>A write or a delete, joined to the open scope or queued alone.</summary>
    void Change(string fileName, byte[]? content)
    {
        if (_together != null) _together[fileName] = content;
        else Queue(new Dictionary<string, byte[]?> { [fileName] = content });
    }

    /// <summary>What the open scope holds for a file: true with null content for one that it deletes.</summary>
    bool TryGetTogether(string fileName, out byte[]? content)
    {
        content = null;
        return _together != null && _together.TryGetValue(fileName, out content);
    }

    void EndScope()
    {
        if (--_scopeDepth > 0) return;
        var changes = _together!;
        _together = null;
        if (changes.Count > 0) Queue(changes);
    }

    sealed class Scope(DataFolder folder) : IDisposable
    {
        bool _ended;

        public void Dispose()
        {
            if (_ended) return;
            _ended = true;
            folder.EndScope();
        }
    }
}
