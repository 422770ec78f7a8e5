/*
 * Signs fixture images, damages them in chosen places and checks what the signature reader
 * reports. Check takes a file with a single slice, and a null Problem in its report means that the
 * signature is valid. The helpers find fields by fixed offsets that follow the fixture's layout,
 * so a change to its load commands has to be carried over here.
 */
using System.Buffers.Binary;
using Velmora.Packaging.MacOS;

namespace Velmora.Tests.Packaging;

public class CodeSignatureTests
{
    // The fixture's header and two segments come first; the signer adds its command after them.
    const int SignatureCommandAt = 32 + 2 * 72 + 80;
    /// <summary>
    /// Header, __TEXT command and its one section come first, then 48 bytes into the __LINKEDIT
    /// command: 232 in all. Both offsets hold only for images without a minimum system, whose
    /// command would shift the signature's.
    /// </summary>
    const int LinkEditFileSizeAt = 32 + 72 + 80 + 48;

    [Theory]
    [InlineData(MachOFixture.Arm64, "arm64"), InlineData(MachOFixture.X86_64, "x86_64")]
    public void An_unsigned_image_signed_ad_hoc_reads_back_as_the_loader_wants_it(int cpu, string architecture)
    {
        var unsigned = MachOFixture.Image(cpu);
        Assert.Equal("no code signature", Check(unsigned).Problem);

        var signed = AdHocSigner.Sign(unsigned, "libfixture");

        Assert.Equal(new SignatureReport(architecture, null, "ad hoc", "libfixture"), Check(signed));
        // Signing may change the header and commands below 0x1000 and append at the end, but must
        // leave the code and data between as they were.
        Assert.Equal(unsigned.AsSpan(0x1000).ToArray(), signed.AsSpan(0x1000, unsigned.Length - 0x1000).ToArray());
        // The signature lies in __LINKEDIT, so the segment has to grow with it and end exactly
        // where the file does.
        var (_, fileOffset, fileSize, memorySize) = Segments(signed).Single(segment => segment.Name == "__LINKEDIT");
        Assert.Equal(signed.Length, fileOffset + fileSize);
        Assert.True(memorySize >= fileSize);
        // Signing again replaces the signature rather than adding a second one.
        Assert.Equal(signed, AdHocSigner.Sign(signed, "libfixture"));
    }

    /// <summary>
    /// Each row changes the signed bytes in place and names a part of the expected problem. Pages
    /// are 0x1000 bytes, so 0x3010 falls in page 3. A signature starts with 12 bytes and then 8 for
    /// each blob: with two blobs the first begins at 28, and the second one's offset is read at 24.
    /// The __LINKEDIT row ends the segment just where the signature starts.
    /// </summary>
    public static TheoryData<string, Action<byte[]>, string> Damage => new()
    {
        { "a byte of code", file => file[0x1234] ^= 1, "page 1 does not match its hash" },
        { "the last, short page", file => file[0x3010] ^= 1, "page 3 does not match its hash" },
        { "the signature's magic", file => file[SignatureAt(file)] ^= 1, "not a signature blob" },
        { "the length of the signed code", file => Grow(file, SignatureAt(file) + 28 + 32, -0x1000), "covers" },
        { "the signature's place", file => Grow(file, SignatureCommandAt + 8, 0x10_0000), "outside the file" },
        { "the end of __LINKEDIT", file => BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(LinkEditFileSizeAt), SignatureAt(file) - 0x3000), "outside __LINKEDIT" },
        { "the requirements", file => file[SignatureAt(file) + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(SignatureAt(file) + 24)) + 11] ^= 1, "requirements do not match" },
    };

    [Theory, MemberData(nameof(Damage))]
    public void A_signature_that_no_longer_fits_its_file_is_refused(string damaged, Action<byte[]> damage, string problem)
    {
        var signed = AdHocSigner.Sign(MachOFixture.Image(), "libfixture");
        damage(signed);

        // If the damage goes unnoticed, Problem is null and the failure shows the name of the case
        // instead.
        Assert.Contains(problem, Check(signed).Problem ?? $"{damaged}: valid");
    }

    [Fact]
    public void Each_slice_of_a_universal_file_is_checked_on_its_own()
    {
        var file = MachOFixture.Universal(MachOFixture.Image(MachOFixture.X86_64), AdHocSigner.Sign(MachOFixture.Image(MachOFixture.Arm64), "lib"));

        var reports = MachOFile.Slices(file).Select(CodeSignature.Check).ToList();

        // The unsigned first slice must not spoil the verdict on the signed second one.
        Assert.Equal([("x86_64", false), ("arm64", true)], reports.Select(report => (report.Architecture, report.Valid)));
    }

    [Fact]
    public void An_image_without_room_for_the_signature_command_is_left_alone()
    {
        // The code starts right where the two segment commands end, at 256, which leaves no byte
        // for another command.
        var crowded = MachOFixture.Image(codeAt: SignatureCommandAt);

        Assert.Throws<InvalidDataException>(() => AdHocSigner.Sign(crowded, "libfixture"));
    }

    static SignatureReport Check(byte[] file) => CodeSignature.Check(MachOFile.Slices(file).Single());

    /// <summary>
    /// The command's kind and size take 8 bytes; the signature's place in the file follows. Works
    /// only on a signed image.
    /// </summary>
    static int SignatureAt(byte[] file) => (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(SignatureCommandAt + 8));

    /// <summary>
    /// Adds in big-endian order, as the signature stores its numbers. On the little-endian load
    /// command, 0x10_0000 adds 0x10 to the second byte, which moves the signature by 0x1000.
    /// </summary>
    static void Grow(byte[] file, int at, int by) => BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at)) + by);

    /// <summary>
    /// 0x19 marks a 64-bit segment command. Its name fills 16 bytes padded with zeros; memory size,
    /// file offset and file size follow at 32, 40 and 48, just as the fixture writes them.
    /// </summary>
    static IEnumerable<(string Name, long FileOffset, long FileSize, long MemorySize)> Segments(byte[] file) =>
        MachOFile.Slices(file).Single().LoadCommands().Where(command => command.Kind == 0x19).Select(command =>
        {
            var bytes = command.Bytes.Span;
            return (System.Text.Encoding.ASCII.GetString(bytes.Slice(8, 16)).TrimEnd('\0'), BinaryPrimitives.ReadInt64LittleEndian(bytes[40..]),
                BinaryPrimitives.ReadInt64LittleEndian(bytes[48..]), BinaryPrimitives.ReadInt64LittleEndian(bytes[32..]));
        });
}
