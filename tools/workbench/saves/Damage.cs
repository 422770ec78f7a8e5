/*
 * Derives harmed versions of one file of an install, each with the outcome the game owes it. To
 * yields them lazily: a missing, empty or random file, cuts, a foreign type, flipped bytes, then
 * well-formed content with extreme values. RecordKind decides how a file is treated, and a file
 * without a kind goes the way of the preferences. Expectations are either fixed by the sort of
 * harm or worked out by decoding the harmed bytes.
 */
using System.Text;
using System.Text.Json.Nodes;
using Velmora.Engine.Storage.Nrbf;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;

namespace Velmora.Workbench.Saves;

/// <summary>One file of an install, harmed in one way.</summary>
/// <param name="Content">Null for a file that is gone.</param>
/// <param name="Unreadable">Whether the game must report it; null when it may still read.</param>
public sealed record Damage(Install Install, string File, string Kind, string Detail, byte[]? Content, bool? Unreadable)
{
    /// <summary>
    /// The file must be in the install and hold at least one byte, since the cuts and flips index
    /// into it.
    /// </summary>
    public static IEnumerable<Damage> To(Install install, string file, int flips)
    {
        var (content, kind) = (install[file], RecordKind.Of(file));
        // Seeding by length gives the same content the same noise and flips in every run, so a
        // failing case can be repeated by its name.
        var random = new Random(content.Length);
        var noise = new byte[content.Length];
        random.NextBytes(noise);

        yield return new(install, file, "missing", "", null, false);
        yield return new(install, file, "empty", "", [], true);
        yield return new(install, file, "random", "", noise, true);
        // A binary record cut within its checksum still holds its whole stream, which may be read.
        var stream = kind is { IsBinary: true } ? Checksum.Open(file, content).Length : content.Length;
        // For 100 bytes with a stream of 80, the cuts keep 1, 50, 79 and 99 bytes. Only the last
        // reaches past the stream, so its outcome is left open. Without a binary kind the stream
        // counts as the whole file, the last two cuts coincide and Distinct drops one.
        foreach (var kept in new[] { 1, content.Length / 2, stream - 1, content.Length - 1 }.Distinct())
        {
            yield return new(install, file, "cut", $"to {kept}", content[..kept], kept < stream ? true : null);
        }

        // The stranger must differ from the file's own type, so the coins file gets chests and
        // other files get coins.
        object stranger = file == CoinsData.FileName ? new StarsChestsData() : new CoinsData();
        yield return new(install, file, "otherType", stranger.GetType().Name, NrbfWriter.Write(stranger), true);
        if (kind is not { IsBinary: true }) yield return new(install, file, "otherType", "a JSON list", "[1, 2]"u8.ToArray(), true);

        if (kind is { IsBinary: false })
        {
            var hollow = JsonNode.Parse(Checksum.Open(file, content))!.AsObject();
            // Only lists directly under the root get a null; OfType passes over null members and
            // nested objects.
            foreach (var list in hollow.Select(member => member.Value).OfType<JsonArray>()) list.Add(null);
            yield return new(install, file, "outOfRange", "null in its lists", Encoding.UTF8.GetBytes(hollow.ToJsonString()), null);
        }

        // Most flips only make a file unreadable. Those that still read are the dangerous ones, so as many are sought out.
        var flipped = Enumerable.Range(0, flips * 50).Select(_ => Flip(install, file, random));
        // The query is lazy and shares one random source, so the next loop draws new flips instead
        // of repeating these. With flips at 4, this takes 4 and the next tests up to 200 to find 4
        // more.
        foreach (var flip in flipped.Take(flips)) yield return flip;
        foreach (var flip in flipped.Where(flip => ReadsDifferently(kind, content, flip.Content!)).Take(flips)) yield return flip;

        foreach (var (what, warped) in kind == null ? WarpPreferences(content) : Extremes.Of(kind, content))
        {
            yield return new(install, file, "outOfRange", what, warped, false);
        }
    }

    public override string ToString() => $"{File} {Kind} {Detail}";

    static Damage Flip(Install install, string file, Random random)
    {
        // The mask is never 0, so the byte is sure to change.
        var (copy, at, mask) = (install[file].ToArray(), random.Next(install[file].Length), (byte)random.Next(1, 256));
        copy[at] ^= mask;
        // A record's own decoder settles the outcome. Without a kind, a failed checksum means
        // unreadable, but a passed one leaves the outcome open.
        bool? unreadable = RecordKind.Of(file) is { } kind ? kind.Decode(copy) == null : FailsItsChecksum(file, copy) ? true : null;
        return new(install, file, "flipped", $"byte {at} by {mask}", copy, unreadable);
    }

    static bool FailsItsChecksum(string file, byte[] content)
    {
        try
        {
            Checksum.Open(file, content);
            return false;
        }
        catch (InvalidDataException)
        {
            return true;
        }
    }

    /// <summary>
    /// Without a kind there is nothing to decode, so every flip passes. Otherwise the record must
    /// decode and encode to other bytes than the original.
    /// </summary>
    static bool ReadsDifferently(RecordKind? kind, byte[] original, byte[] flipped) =>
        kind == null || (kind.Decode(flipped) is { } record && !kind.Encode(record).SequenceEqual(original));

    static IEnumerable<(string, byte[])> WarpPreferences(byte[] content)
    {
        string[] rarelyWritten = ["Resource_XP", "CoinsForAdsUsageCount", "CoinsForAdsLastUsedDayOfTheYear"];
        content = Checksum.Open(Preferences.FileName, content);
        // Union adds the rarely written keys when the file lacks them, and does not repeat those
        // it has.
        foreach (var key in JsonNode.Parse(content)!.AsObject().Select(entry => entry.Key).Union(rarelyWritten))
        {
            // The nodes are made anew for each key because a JsonNode can have only one parent.
            foreach (var value in Extremes.Numbers.Select(number => (JsonNode)number).Append("text"))
            {
                // Parsing again for each value keeps every variant to a single changed key.
                var preferences = JsonNode.Parse(content)!;
                preferences[key] = value;
                yield return ($"{key} = {value}", Encoding.UTF8.GetBytes(preferences.ToJsonString()));
            }
        }
    }
}
