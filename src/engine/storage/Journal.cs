using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>
/// The new content of files that must change together, written ahead of them. Its last 32 bytes are the SHA-256 of the rest,
/// so that a journal cut short or damaged is known as such and never half replayed.
/// </summary>
/// <remarks>
/// Layout, little-endian: the 8 bytes "VJOURNL1", the number of files (int32), then for each file its name (a 7-bit encoded
/// length and UTF-8), a byte that is 1 when the file has content and 0 when it is to be deleted, and the content as its length
/// (int32) and bytes.
/// </remarks>
static class Journal
{
    public const string FileName = "changes.journal";

    /// <summary>Beyond the few records that one player action changes.</summary>
    public const long LargestFile = 64 << 20;

    const int HashBytes = 32;

    static ReadOnlySpan<byte> Magic => "VJOURNL1"u8;

    /// <param name="changes">Null content for a file that is to be deleted.</param>
    public static byte[] Encode(IReadOnlyDictionary<string, byte[]?> changes)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(changes.Count);
            foreach (var (name, content) in changes)
            {
                writer.Write(name);
                writer.Write(content != null);
                if (content == null) continue;
                writer.Write(content.Length);
                writer.Write(content);
            }
        }
        stream.Write(Sha256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>Null for anything but a whole journal with sound names.</summary>
    public static Dictionary<string, byte[]?>? Decode(byte[] journal)
    {
        if (journal.Length < Magic.Length + sizeof(int) + HashBytes) return null;
        var body = journal.AsSpan(0, journal.Length - HashBytes);
        if (!body.StartsWith(Magic) || !Sha256.HashData(body).AsSpan().SequenceEqual(journal.AsSpan(body.Length))) return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(journal, Magic.Length, body.Length - Magic.Length), Encoding.UTF8);
            var count = reader.ReadInt32();
            var changes = new Dictionary<string, byte[]?>();
            for (var i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                if (!IsPlainFileName(name)) return null;
                if (!reader.ReadBoolean())
                {
                    changes[name] = null;
                    continue;
                }

                // Checked ahead, as the reader would first make room for any length it is given.
                var length = reader.ReadInt32();
                if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position) return null;
                changes[name] = reader.ReadBytes(length);
            }
            return reader.BaseStream.Position == reader.BaseStream.Length ? changes : null;
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or IOException)
        {
            return null;
        }
    }

    /// <summary>A name that stays inside the folder: no separators, no "..", nothing the system would read otherwise.</summary>
    public static bool IsPlainFileName(string name) =>
        name.Length is > 0 and < 256 && name is not "." and not ".." && name != FileName &&
        name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
