using Microsoft.Win32.SafeHandles;
using Velmora.Engine.Storage.Native;

namespace Velmora.Engine.Storage;

/// <summary>
/// Opens the files of the data folder, which anyone may have replaced by a pipe, a device or a link. Only regular files are
/// opened, a link only when it leads to one in the same folder, no open ever waits, and no read goes past its cap.
/// </summary>
public static class SafeFile
{
    const int Chunk = 64 << 10;

    /// <summary>Whether anything is at the path, a broken link included.</summary>
    /// <exception cref="IOException">The path cannot be examined, for instance because its name is too long.</exception>
    public static bool Exists(string path) => Posix.IsAvailable
        ? Posix.StatusOfPath(path) != null
        : File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Whether the path itself is a regular file, and no link to one.</summary>
    public static bool IsRegular(string path) => Posix.IsAvailable
        ? Posix.StatusOfPath(path)?.Kind == FileKind.Regular
        : new FileInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>Whether the path itself is a folder, and no link to one.</summary>
    public static bool IsFolder(string path) => Posix.IsAvailable
        ? Posix.StatusOfPath(path)?.Kind == FileKind.Directory
        : new DirectoryInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>The whole file, which must be a regular file of the folder and hold at most <paramref name="cap"/> bytes.</summary>
    /// <exception cref="IOException">It is absent, of another kind, larger than the cap, or unreadable.</exception>
    public static byte[] ReadAll(string path, long cap)
    {
        var target = FollowWithinFolder(path);
        using var file = OpenRegular(target, forWriting: false);
        return ReadBounded(file, cap);
    }

    /// <summary>A file to append to, created when absent; anything but a regular file in its place is refused.</summary>
    /// <exception cref="IOException">It cannot be opened, or is of another kind.</exception>
    public static FileStream OpenAppend(string path)
    {
        if (!Exists(path)) File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        if (!Posix.IsAvailable) return new FileStream(NotALink(path), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        var stream = new FileStream(OpenRegular(path, forWriting: true), FileAccess.Write, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Creates the file new. Whatever is in its place, such as a stale copy, a link or a pipe, is removed first, never written through.</summary>
    /// <exception cref="IOException">It cannot be made, for instance because a folder is in its place.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static SafeFileHandle CreateNew(string path)
    {
        if (Exists(path)) File.Delete(path);
        return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
    }

    static string FollowWithinFolder(string path)
    {
        var link = new FileInfo(path);
        if (link.LinkTarget == null) return path;
        var target = link.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        if (Path.GetDirectoryName(target) != Path.GetDirectoryName(link.FullName))
            throw new IOException($"{link.Name} is a link out of its folder.");
        return target;
    }

    internal static SafeFileHandle OpenRegular(string path, bool forWriting)
    {
        if (!Posix.IsAvailable)
        {
            return File.OpenHandle(NotALink(path), FileMode.Open, forWriting ? FileAccess.Write : FileAccess.Read,
                forWriting ? FileShare.ReadWrite : FileShare.Read);
        }

        // Examined before it is opened, as opening a device can have effects of its own, and again after, in case it was swapped.
        var before = Posix.StatusOfPath(path) ?? throw new FileNotFoundException($"{Path.GetFileName(path)} is not there.", path);
        if (before.Kind != FileKind.Regular) throw NotRegular(path, before.Kind);
        var file = Posix.OpenFile(path, forWriting);
        var opened = Posix.StatusOf(file);
        if (opened.Kind == FileKind.Regular && opened.IsSameFile(before)) return file;
        file.Dispose();
        throw new IOException($"{Path.GetFileName(path)} was replaced while it was opened.");
    }

    static string NotALink(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null || info.Attributes.HasFlag(FileAttributes.Directory)) throw NotRegular(path, FileKind.Other);
        return path;
    }

    /// <summary>
    /// A file that says it is too large is refused unread. Any other is read to its end or one byte past the cap, whatever
    /// size it claimed, as a file may grow meanwhile and a device claims none.
    /// </summary>
    static byte[] ReadBounded(SafeFileHandle file, long cap)
    {
        var claimed = Math.Max(RandomAccess.GetLength(file), 0);
        if (claimed > cap) throw TooLarge(cap);
        var buffer = new byte[claimed > 0 ? claimed : Math.Min(cap + 1, Chunk)];
        var length = 0;
        var next = new byte[1];
        while (true)
        {
            if (length == buffer.Length)
            {
                // Full, as it should be when the size was told right; the one byte more says whether it goes on.
                var ended = RandomAccess.Read(file, next, length) == 0;
                if (length > cap || (!ended && length == cap)) throw TooLarge(cap);
                if (ended) return buffer;
                Array.Resize(ref buffer, (int)Math.Min(Math.Max((long)length * 2, Chunk), cap + 1));
                buffer[length++] = next[0];
            }
            var read = RandomAccess.Read(file, buffer.AsSpan(length), length);
            if (read == 0 && length > cap) throw TooLarge(cap);
            if (read == 0) return length == buffer.Length ? buffer : buffer[..length];
            length += read;
        }
    }

    static IOException TooLarge(long cap) => new($"The file is larger than {cap} bytes.");

    static IOException NotRegular(string path, FileKind kind) => new($"{Path.GetFileName(path)} is a {kind switch
    {
        FileKind.Directory => "folder",
        FileKind.Link => "link",
        _ => "special file",
    }}, not a regular file.");
}
