/*
 * Builds Mach-O images in memory for the packaging tests. Image lays down the load commands one
 * after another, each step returning where the next begins, and writes the header last. Universal
 * wraps finished images in an outer file. Numbers inside an image are little-endian, those of the
 * universal header big-endian.
 */
using System.Buffers.Binary;
using System.Text;

namespace Velmora.Tests.Packaging;

/// <summary>The smallest images the loader would map: a header, __TEXT with one section of code, and __LINKEDIT at the end.</summary>
static class MachOFixture
{
    public const int X86_64 = 0x01000007;
    public const int Arm64 = 0x0100000c;
    const int Dylib = 6;
    const int CodeAt = 0x1000;
    const int LinkEditAt = 0x3000;
    /// <summary>
    /// Deliberately no multiple of a page: the file ends at 0x3321, so its last page is short.
    /// </summary>
    const int LinkEditBytes = 0x321;

    /// <param name="codeAt">Where the code section starts, which bounds the room for more load commands.</param>
    public static byte[] Image(int cpu = Arm64, Version? minimumSystem = null, int codeAt = CodeAt)
    {
        var file = new byte[LinkEditAt + LinkEditBytes];
        // Seeded with the cpu, so the same arguments give the same bytes each time. What lies
        // between the commands and codeAt stays zero, as room for more commands.
        new Random(cpu).NextBytes(file.AsSpan(codeAt));
        var at = 32;
        at = Segment(file, at, "__TEXT", 0, LinkEditAt, ("__text", codeAt, LinkEditAt - codeAt));
        at = Segment(file, at, "__LINKEDIT", LinkEditAt, LinkEditBytes);
        var commands = 2;
        if (minimumSystem != null)
        {
            // Six words make up the 24 bytes. The version is packed with the major number from bit
            // 16 and the minor from bit 8: 12.0 becomes 0x000C0000.
            Put(file, at, 0x32, 24, 1, (uint)(minimumSystem.Major << 16 | minimumSystem.Minor << 8), 0, 0);
            (at, commands) = (at + 24, 3);
        }
        // Comes last because it needs the number of commands and their total size: 224 bytes for
        // the two segments, 248 with the minimum system.
        Put(file, 0, 0xfeedfacf, (uint)cpu, 0, Dylib, (uint)commands, (uint)(at - 32), 0, 0);
        return file;
    }

    /// <summary>A universal file of the given images, each at a 16 KB boundary.</summary>
    public static byte[] Universal(params byte[][] images)
    {
        var offsets = new List<int>();
        // The first image starts at 0x4000, which leaves the space before it for the header and
        // its entries.
        var end = 0x4000;
        foreach (var image in images)
        {
            offsets.Add(end);
            // Rounds up to the next multiple of 0x4000: an image of 0x3321 bytes at 0x4000 ends at
            // 0x7321, so the next goes to 0x8000.
            end = (end + image.Length + 0x3fff) & ~0x3fff;
        }
        var file = new byte[end];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xcafebabe);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var entry = file.AsSpan(8 + 20 * i);
            // The cpu is taken from the image's own header and turned from little-endian to
            // big-endian.
            BinaryPrimitives.WriteInt32BigEndian(entry, BinaryPrimitives.ReadInt32LittleEndian(images[i].AsSpan(4)));
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], offsets[i]);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], images[i].Length);
            // The alignment is given as a power of two: 2^14 is the 0x4000 used for the offsets.
            BinaryPrimitives.WriteInt32BigEndian(entry[16..], 14);
            images[i].CopyTo(file, offsets[i]);
        }
        return file;
    }

    static int Segment(byte[] file, int at, string name, long fileOffset, long size, params (string Name, int Offset, int Size)[] sections)
    {
        // A segment command is 72 bytes, and each section adds 80.
        var bytes = 72 + 80 * sections.Length;
        Put(file, at, 0x19, (uint)bytes);
        // Names are shorter than their 16 bytes; the rest stays zero because the array is new.
        Encoding.ASCII.GetBytes(name, file.AsSpan(at + 8));
        BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(at + 24), fileOffset); // the address, as the offset
        // The size in memory is rounded up to 16 KB, so 0x321 bytes take 0x4000, while the file
        // size below stays exact.
        BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(at + 32), (size + 0x3fff) & ~0x3fff);
        BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(at + 40), fileOffset);
        BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(at + 48), size);
        Put(file, at + 64, (uint)sections.Length);
        for (var i = 0; i < sections.Length; i++)
        {
            var section = at + 72 + 80 * i;
            Encoding.ASCII.GetBytes(sections[i].Name, file.AsSpan(section));
            Encoding.ASCII.GetBytes(name, file.AsSpan(section + 16));
            BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(section + 40), sections[i].Size);
            Put(file, section + 48, (uint)sections[i].Offset);
        }
        return at + bytes;
    }

    /// <summary>
    /// Writes the words one after another, 4 bytes each, so a run of fields can go down in one
    /// call.
    /// </summary>
    static void Put(byte[] file, int at, params uint[] words)
    {
        for (var i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at + 4 * i), words[i]);
    }
}
