using System.Buffers.Binary;

namespace Velmora.Engine.Storage.Native;

enum FileKind { Regular, Directory, Link, Other }

/// <summary>What a path or an open file is, and which file it is: a device and inode pair names one file for as long as it exists.</summary>
readonly record struct FileStatus(FileKind Kind, ulong Device, ulong Inode)
{
    /// <summary>Room for the Linux statx record (256 bytes) and the macOS stat record (144).</summary>
    internal const int BufferSize = 256;

    public bool IsSameFile(FileStatus other) => Device == other.Device && Inode == other.Inode;

    internal static FileStatus From(ReadOnlySpan<byte> buffer, bool mac)
    {
        // Linux statx: mode at 28 (2 bytes), inode at 32, device major and minor at 136 and 140.
        // macOS stat: device at 0 (4 bytes), mode at 4 (2 bytes), inode at 8.
        var mode = BinaryPrimitives.ReadUInt16LittleEndian(buffer[(mac ? 4 : 28)..]);
        var device = mac
            ? BinaryPrimitives.ReadUInt32LittleEndian(buffer)
            : (ulong)BinaryPrimitives.ReadUInt32LittleEndian(buffer[136..]) << 32 | BinaryPrimitives.ReadUInt32LittleEndian(buffer[140..]);
        var inode = BinaryPrimitives.ReadUInt64LittleEndian(buffer[(mac ? 8 : 32)..]);
        var kind = (mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };
        return new FileStatus(kind, device, inode);
    }
}
