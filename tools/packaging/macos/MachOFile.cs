using System.Buffers.Binary;

namespace Velmora.Packaging.MacOS;

/// <summary>One architecture of a Mach-O file: a 64-bit little-endian image, alone or a slice of a universal file.</summary>
/// <param name="Image">The slice's bytes; offsets in its load commands count from its start.</param>
public sealed record MachOSlice(string Architecture, ReadOnlyMemory<byte> Image)
{
    public const uint CodeSignatureCommand = 0x1d;
    const uint VersionMinMacCommand = 0x24;
    const uint BuildVersionCommand = 0x32;
    const int HeaderBytes = 32;

    /// <summary>The command's kind and its bytes, header included.</summary>
    public IEnumerable<(uint Kind, ReadOnlyMemory<byte> Bytes)> LoadCommands()
    {
        var count = UInt(16);
        for (int i = 0, at = HeaderBytes; i < count; i++)
        {
            var size = (int)UInt(at + 4);
            if (size < 8 || at + size > Image.Length) throw new InvalidDataException($"{Architecture}: load command {i} runs past the file");
            yield return (UInt(at), Image.Slice(at, size));
            at += size;
        }
    }

    /// <summary>The oldest macOS that loads the slice, as "major.minor", or null when it does not say.</summary>
    public Version? MinimumSystem()
    {
        foreach (var (kind, bytes) in LoadCommands())
        {
            // The build version names the platform before the version; the older command gives the version at once.
            var at = kind switch { BuildVersionCommand => 12, VersionMinMacCommand => 8, _ => -1 };
            if (at < 0) continue;
            var packed = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Span[at..]);
            return new Version((int)(packed >> 16), (int)(packed >> 8 & 0xff));
        }
        return null;
    }

    uint UInt(int at) => BinaryPrimitives.ReadUInt32LittleEndian(Image.Span[at..]);
}

/// <summary>Reads the slices of a Mach-O file.</summary>
public static class MachOFile
{
    const uint Thin64 = 0xfeedfacf;
    const uint Universal = 0xcafebabe;
    const uint Universal64 = 0xcafebabf;

    public static bool IsMachO(ReadOnlySpan<byte> file) =>
        file.Length >= 4 && (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64
            || BinaryPrimitives.ReadUInt32BigEndian(file) is Universal or Universal64);

    public static bool IsThin(ReadOnlySpan<byte> file) => file.Length >= 4 && BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64;

    /// <exception cref="InvalidDataException">The file is not a 64-bit Mach-O file, or is cut short.</exception>
    public static IReadOnlyList<MachOSlice> Slices(ReadOnlyMemory<byte> file)
    {
        var span = file.Span;
        if (file.Length >= 32 && BinaryPrimitives.ReadUInt32LittleEndian(span) == Thin64)
            return [new MachOSlice(ArchitectureName(BinaryPrimitives.ReadInt32LittleEndian(span[4..])), file)];
        var magic = file.Length < 8 ? 0 : BinaryPrimitives.ReadUInt32BigEndian(span);
        if (magic is not (Universal or Universal64)) throw new InvalidDataException("not a 64-bit Mach-O file");

        // A universal header lists each slice's CPU, offset and size, big-endian, in 32 or 64 bits.
        var wide = magic == Universal64;
        var entryBytes = wide ? 32 : 20;
        var count = BinaryPrimitives.ReadInt32BigEndian(span[4..]);
        var slices = new List<MachOSlice>();
        for (var i = 0; i < count; i++)
        {
            var entry = 8 + i * entryBytes;
            if (entry + entryBytes > file.Length) throw new InvalidDataException("the universal header runs past the file");
            var cpu = BinaryPrimitives.ReadInt32BigEndian(span[entry..]);
            var offset = wide ? BinaryPrimitives.ReadInt64BigEndian(span[(entry + 8)..]) : BinaryPrimitives.ReadUInt32BigEndian(span[(entry + 8)..]);
            var size = wide ? BinaryPrimitives.ReadInt64BigEndian(span[(entry + 16)..]) : BinaryPrimitives.ReadUInt32BigEndian(span[(entry + 12)..]);
            if (offset < 0 || size < 32 || offset + size > file.Length) throw new InvalidDataException($"slice {i} lies outside the file");
            var image = file.Slice((int)offset, (int)size);
            if (BinaryPrimitives.ReadUInt32LittleEndian(image.Span) != Thin64) throw new InvalidDataException($"slice {i} is not a 64-bit image");
            slices.Add(new MachOSlice(ArchitectureName(cpu), image));
        }
        return slices;
    }

    static string ArchitectureName(int cpu) => cpu switch
    {
        0x01000007 => "x86_64",
        0x0100000c => "arm64",
        _ => $"cpu {cpu:x}",
    };
}
