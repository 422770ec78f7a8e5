using System.Buffers.Binary;
using System.Text;

namespace Velmora.Packaging.Icons;

/// <summary>A macOS icon: "icns", its length, then one element a size and density, each a four-letter type, its length and a PNG file.
/// Lengths are big-endian and count the eight bytes of their own header.</summary>
public static class IcnsFile
{
    public static readonly (string Type, int Pixels)[] Elements =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024), // the same sizes at twice the density
    ];

    const int HeaderBytes = 8;

    public static byte[] Write(IconArt art)
    {
        var elements = Elements.Select(element => (element.Type, Png: art.Png(element.Pixels))).ToList();
        var file = new byte[HeaderBytes + elements.Sum(element => HeaderBytes + element.Png.Length)];
        var at = Header(file, 0, "icns", file.Length);
        foreach (var (type, png) in elements)
        {
            at = Header(file, at, type, HeaderBytes + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }
        return file;
    }

    /// <summary>The elements of a file, by type: the reading back of <see cref="Write"/>.</summary>
    public static Dictionary<string, byte[]> Read(byte[] file)
    {
        if (file.Length < HeaderBytes || Encoding.ASCII.GetString(file, 0, 4) != "icns" || Length(file, 4) != file.Length)
            throw new InvalidDataException("not an icns file");
        var elements = new Dictionary<string, byte[]>();
        for (var at = HeaderBytes; at < file.Length;)
        {
            var length = at + HeaderBytes <= file.Length ? Length(file, at + 4) : 0;
            if (length < HeaderBytes || at + length > file.Length) throw new InvalidDataException($"a broken element at byte {at}");
            elements[Encoding.ASCII.GetString(file, at, 4)] = file[(at + HeaderBytes)..(at + length)];
            at += length;
        }
        return elements;
    }

    static int Header(byte[] file, int at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        return at + HeaderBytes;
    }

    static int Length(byte[] file, int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
