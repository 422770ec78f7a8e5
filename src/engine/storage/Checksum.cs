using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>
/// The SHA-256 that a save file carries of itself, so that a changed bit is caught. A binary record carries it after the
/// stream's end record, where readers of the format stop; a JSON file as its last member, which readers skip, so both stay
/// what they were. A file without one, as every save before them, is read unchecked.
/// </summary>
public static class Checksum
{
    const int HashBytes = 32;

    /// <summary>Ahead of the hash in a binary file: 8 bytes that no stream ends with.</summary>
    static readonly byte[] Marker = "SHA-256:"u8.ToArray();

    /// <summary>The JSON member that holds the hash, as the indented writers put it.</summary>
    static readonly byte[] Member = "\"$sha256\": \""u8.ToArray();

    public static byte[] Seal(string fileName, byte[] body) => KindOf(fileName) switch
    {
        Kind.Binary => [.. body, .. Marker, .. Sha256.HashData(body)],
        Kind.Json => SealJson(body),
        _ => body,
    };

    /// <summary>The body of a sealed file, or the whole of an unsealed one.</summary>
    /// <exception cref="InvalidDataException">The file does not match its checksum.</exception>
    public static byte[] Open(string fileName, byte[] content) => KindOf(fileName) switch
    {
        Kind.Binary => OpenBinary(content),
        Kind.Json => OpenJson(content),
        _ => content,
    };

    static byte[] OpenBinary(byte[] content)
    {
        var trailer = content.Length - Marker.Length - HashBytes;
        if (trailer < 0 || !content.AsSpan(trailer, Marker.Length).SequenceEqual(Marker)) return content;
        var body = content[..trailer];
        return Sha256.HashData(body).AsSpan().SequenceEqual(content.AsSpan(trailer + Marker.Length)) ? body : throw Mismatch();
    }

    /// <summary>The hash is of the whole file with its own digits as zeros.</summary>
    static byte[] SealJson(byte[] body)
    {
        var text = Encoding.UTF8.GetString(body).TrimEnd();
        if (!text.EndsWith('}')) return body;
        var members = text[..^1].TrimEnd();
        var sealedText = $"{members}{(members.EndsWith('{') ? "" : ",")}\n  {Encoding.UTF8.GetString(Member)}{new string('0', HashBytes * 2)}\"\n}}";
        var file = Encoding.UTF8.GetBytes(sealedText);
        var digits = file.AsSpan(file.Length - 3 - HashBytes * 2, HashBytes * 2);
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(Sha256.HashData(file)), digits);
        return file;
    }

    static byte[] OpenJson(byte[] content)
    {
        var at = content.AsSpan().LastIndexOf(Member);
        if (at < 0) return content;
        var digitsAt = at + Member.Length;
        var rest = Encoding.UTF8.GetString(content.AsSpan(digitsAt));
        if (rest.Length < HashBytes * 2 + 1 || rest[HashBytes * 2] != '"' || rest[(HashBytes * 2 + 1)..].Trim() != "}") throw Mismatch();
        var stated = rest[..(HashBytes * 2)];

        var zeroed = content.ToArray();
        zeroed.AsSpan(digitsAt, HashBytes * 2).Fill((byte)'0');
        if (!string.Equals(Convert.ToHexStringLower(Sha256.HashData(zeroed)), stated, StringComparison.OrdinalIgnoreCase)) throw Mismatch();

        // Back to what the writer gave: the members before the hash, closed again.
        var members = Encoding.UTF8.GetString(content.AsSpan(0, at)).TrimEnd();
        return Encoding.UTF8.GetBytes(members.EndsWith('{') ? "{}" : $"{members.TrimEnd(',')}\n}}");
    }

    static InvalidDataException Mismatch() => new("The file does not match its checksum.");

    enum Kind { Other, Binary, Json }

    static Kind KindOf(string fileName) => Path.GetExtension(fileName) switch
    {
        ".gd" => Kind.Binary,
        ".json" => Kind.Json,
        _ => Kind.Other,
    };
}
