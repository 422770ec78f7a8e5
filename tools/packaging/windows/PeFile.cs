using System.Buffers.Binary;

namespace Velmora.Packaging.Windows;

/// <summary>What a Windows program's headers and resources say of it: whether it opens a console, which resources it carries,
/// and the version in its properties.</summary>
public sealed class PeFile
{
    public const int WindowsGui = 2;
    public const int WindowsConsole = 3;
    public const int IconGroup = 14;
    public const int VersionInfo = 16;

    const uint FixedVersionSignature = 0xfeef04bd;
    const uint SubdirectoryBit = 0x8000_0000;

    readonly byte[] _file;
    readonly List<(uint Address, uint Size, uint FileOffset)> _sections = [];
    readonly int _resources;

    /// <exception cref="InvalidDataException">The file is not a Windows program.</exception>
    public PeFile(byte[] file)
    {
        _file = file;
        if (file.Length < 0x40 || file[0] != 'M' || file[1] != 'Z') throw new InvalidDataException("not a Windows program");
        var header = Int(0x3c);
        if (header < 0 || header + 24 > file.Length || UInt(header) != 0x4550) throw new InvalidDataException("no PE header");

        var sectionCount = UShort(header + 6);
        var optional = header + 24;
        var optionalSize = UShort(header + 20);
        var wide = UShort(optional) == 0x20b;
        Subsystem = UShort(optional + 68);
        var directories = optional + (wide ? 112 : 96);
        var resourceAddress = UInt(directories + 2 * 8);

        for (var i = 0; i < sectionCount; i++)
        {
            var section = optional + optionalSize + 40 * i;
            _sections.Add((UInt(section + 12), Math.Max(UInt(section + 8), UInt(section + 16)), UInt(section + 20)));
        }
        _resources = resourceAddress == 0 ? -1 : OffsetOf(resourceAddress);
    }

    /// <summary><see cref="WindowsGui"/> for a windowed program, <see cref="WindowsConsole"/> for one that opens a console.</summary>
    public int Subsystem { get; }

    /// <summary>The resource types at the top of the resource tree (icons, version and the like), by number.</summary>
    public IReadOnlyList<int> ResourceTypes => _resources < 0 ? [] : Entries(_resources).Select(entry => (int)entry.Id).ToList();

    /// <summary>The file version of the version resource, or null when there is none.</summary>
    public Version? FileVersion()
    {
        if (_resources < 0) return null;
        // Type, then name, then language, then the data: take the first of each.
        var level = Entries(_resources).FirstOrDefault(entry => entry.Id == VersionInfo).Target;
        for (var depth = 0; depth < 2 && level != 0; depth++)
            level = (level & SubdirectoryBit) == 0 ? 0 : Entries(_resources + (int)(level & ~SubdirectoryBit)).FirstOrDefault().Target;
        if (level == 0 || (level & SubdirectoryBit) != 0) return null;

        var data = _resources + (int)level;
        var (start, size) = (OffsetOf(UInt(data)), (int)UInt(data + 4));
        var found = _file.AsSpan(start, size).IndexOf(BitConverter.GetBytes(FixedVersionSignature));
        if (found < 0) return null;
        var fixedInfo = start + found;
        var (high, low) = (UInt(fixedInfo + 8), UInt(fixedInfo + 12));
        return new Version((int)(high >> 16), (int)(high & 0xffff), (int)(low >> 16), (int)(low & 0xffff));
    }

    IEnumerable<(uint Id, uint Target)> Entries(int directory)
    {
        var count = UShort(directory + 12) + UShort(directory + 14);
        for (var i = 0; i < count; i++) yield return (UInt(directory + 16 + 8 * i), UInt(directory + 20 + 8 * i));
    }

    int OffsetOf(uint address)
    {
        foreach (var (start, size, fileOffset) in _sections)
            if (address >= start && address < start + size) return (int)(address - start + fileOffset);
        throw new InvalidDataException($"address {address:x} lies in no section");
    }

    int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(_file.AsSpan(at));
    uint UInt(int at) => BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(at));
    int UShort(int at) => BinaryPrimitives.ReadUInt16LittleEndian(_file.AsSpan(at));
}
