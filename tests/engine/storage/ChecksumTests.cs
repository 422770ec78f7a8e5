/*
 * Seals records with Checksum.Seal and opens them again, both as the binary stream (.gd) and as
 * JSON. The file name decides how, or whether, a body is sealed, so Seal and Open are given the
 * same one. A body without a seal opens unchanged.
 */
using System.Text;
using Velmora.Engine.Storage.Nrbf;

namespace Velmora.Tests.Engine.Storage;

public class ChecksumTests
{
    [StoredAs("Test.Ledger")]
    public sealed class Ledger
    {
        public int coins = 4321;
        public string owner = "Ada";
        public List<int> levels = [3, 1, 4];
    }

    [StoredAs("Test.Blank")]
    public sealed class Blank;

    /// <summary>
    /// Blank has no fields, so its checksum has no neighbour in the object. The preferences hold
    /// text inside a value that looks like a checksum entry and must not be taken for one.
    /// </summary>
    public static readonly TheoryData<string, byte[]> Bodies = new()
    {
        { "Test.Ledger.gd", NrbfWriter.Write(new Ledger()) },
        { "Test.Ledger.json", JsonRecord.Write(new Ledger()) },
        { "Test.Blank.json", JsonRecord.Write(new Blank()) },
        { "preferences.json", "{\n  \"SoundOn\": 1,\n  \"Name\": \"a \\\"$sha256\\\": b\"\n}"u8.ToArray() },
    };

    [Theory, MemberData(nameof(Bodies))]
    public void ASealedFileOpensToItsBodyAndAnUnsealedOneAsItIs(string file, byte[] body)
    {
        var sealedFile = Checksum.Seal(file, body);
        Assert.NotEqual(body, sealedFile);
        Assert.Equal(body, Checksum.Open(file, sealedFile));
        Assert.Equal(body, Checksum.Open(file, body));
        if (file.EndsWith(".json")) Assert.True(System.Text.Json.Nodes.JsonNode.Parse(sealedFile) is System.Text.Json.Nodes.JsonObject);
    }

    /// <summary>A flip that is not caught may only be one that leaves the body as it was, such as one in the checksum's own marker.</summary>
    [Theory, InlineData("Test.Ledger.gd"), InlineData("Test.Ledger.json")]
    public void EveryFlippedBitIsCaughtOrHarmless(string file)
    {
        var binary = file.EndsWith(".gd");
        var original = Checksum.Seal(file, binary ? NrbfWriter.Write(new Ledger()) : JsonRecord.Write(new Ledger()));
        var (caught, harmless) = (0, 0);
        for (var bit = 0; bit < original.Length * 8; bit++)
        {
            var flipped = original.ToArray();
            // Bit 19, for instance, is in byte 19 / 8 = 2 under the mask 1 << 3.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            Ledger read;
            try
            {
                var body = Checksum.Open(file, flipped);
                read = binary ? NrbfReader.Read<Ledger>(body) : JsonRecord.Read<Ledger>(body);
            }
            catch (Exception)
            {
                // It does not matter whether Open or the reader after it refuses the file.
                caught++;
                continue;
            }
            Assert.True(read is { coins: 4321, owner: "Ada", levels: [3, 1, 4] }, $"bit {bit} read as {read.coins} {read.owner}");
            harmless++;
        }
        // At most 128 flips, 16 bytes' worth, may go unnoticed, so a seal that is hardly ever
        // checked fails here.
        Assert.InRange(harmless, 0, 8 * 16);
        Assert.Equal(original.Length * 8, caught + harmless);
    }

    [Fact]
    public void OnlyGameRecordsAndTheirJsonAreSealed() =>
        Assert.Equal("plain"u8.ToArray(), Checksum.Seal("game.log", Encoding.UTF8.GetBytes("plain")));
}
