/*
 * Turns one Mach-O slice into a SignatureReport, holding either the signature's kind and
 * identifier or the first reason to refuse it. Check calls Read, which finds the signature through
 * the load commands and bounds it by the file and by __LINKEDIT. Index then cuts the blob into its
 * slots, and CheckDirectory compares the hashes of each code directory. A failed test throws
 * InvalidDataException, which Check turns into the report's Problem, so each bounds test has to
 * stay ahead of the reads that rely on it.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Packaging.MacOS;

/// <summary>What a slice's code signature is, or why the loader would refuse it.</summary>
/// <param name="Kind">"ad hoc", "ad hoc by the linker" or "identity".</param>
public sealed record SignatureReport(string Architecture, string? Problem, string Kind = "", string Identifier = "")
{
    public bool Valid => Problem == null;
}

/// <summary>Reads the signature that LC_CODE_SIGNATURE points at and checks it the way the loader does: the signature lies in
/// __LINKEDIT, every page of the image before it hashes to the code directory's slot for it, and each blob the directory names
/// by hash (requirements, entitlements) matches. All numbers in a signature are big-endian.</summary>
public static class CodeSignature
{
    const uint SuperBlobMagic = 0xfade0cc0;
    const uint CodeDirectoryMagic = 0xfade0c02;
    const uint CmsMagic = 0xfade0b01;
    const uint CodeDirectorySlot = 0;
    const uint RequirementsSlot = 2;
    const uint EntitlementsSlot = 5;
    const uint DerEntitlementsSlot = 7;
    const uint FirstAlternateSlot = 0x1000;
    const uint CmsSlot = 0x10000;
    const uint AdHocFlag = 0x2;
    const uint LinkerSignedFlag = 0x20000;
    const byte Sha1 = 1;
    const byte Sha256 = 2;
    const uint SegmentCommand = 0x19;

    /// <summary>Why <see cref="Check"/> refuses an image that was never signed, as against one whose signature is broken.</summary>
    public const string NoSignature = "no code signature";

    // The special slots that hold the hash of a blob in the signature itself; the others hash files of the bundle.
    static readonly uint[] EmbeddedSlots = [RequirementsSlot, EntitlementsSlot, DerEntitlementsSlot];

    /// <summary>
    /// Puts the exception's message into Problem unchanged, so that a caller can go on to the next
    /// slice. AppBundle compares that text with NoSignature to decide what to sign.
    /// </summary>
    public static SignatureReport Check(MachOSlice slice)
    {
        try
        {
            return Read(slice);
        }
        catch (InvalidDataException problem)
        {
            return new SignatureReport(slice.Architecture, problem.Message);
        }
    }

    static SignatureReport Read(MachOSlice slice)
    {
        var command = slice.LoadCommands().Where(command => command.Kind == MachOSlice.CodeSignatureCommand).Select(command => command.Bytes).FirstOrDefault();
        // With no matching load command, FirstOrDefault gives an empty memory, which is how an
        // unsigned image is recognised.
        if (command.IsEmpty) throw new InvalidDataException(NoSignature);
        var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(command.Span[8..]);
        var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(command.Span[12..]);
        // A field above int.MaxValue turns negative in the casts and is refused here, and the sum
        // is taken as a long so that it cannot overflow. The 12 bytes are the blob's magic, length
        // and count, which are read next.
        if (offset <= 0 || size < 12 || offset + (long)size > slice.Image.Length) throw new InvalidDataException("the signature lies outside the file");
        // The loader maps the signature as part of __LINKEDIT, and refuses one that lies past the segment's end.
        var linkEdit = slice.LoadCommands().Where(command => command.Kind == SegmentCommand).Select(command => command.Bytes)
            .FirstOrDefault(command => command.Span[8..24].SequenceEqual("__LINKEDIT\0\0\0\0\0\0"u8)).Span;
        if (linkEdit.IsEmpty) throw new InvalidDataException("no __LINKEDIT segment");
        var (linkEditAt, linkEditBytes) = (BinaryPrimitives.ReadUInt64LittleEndian(linkEdit[40..]), BinaryPrimitives.ReadUInt64LittleEndian(linkEdit[48..]));
        if ((ulong)offset < linkEditAt || (ulong)offset + (ulong)size > linkEditAt + linkEditBytes) throw new InvalidDataException("the signature lies outside __LINKEDIT");

        var image = slice.Image.Span;
        var blob = image.Slice(offset, size);
        if (UInt(blob, 0) != SuperBlobMagic) throw new InvalidDataException("the signature is not a signature blob");
        var blobs = Index(blob);
        // The main directory is in slot 0 and alternates are in 0x1000 to 0x1004, so one signature
        // can carry directories of different hash types.
        var directories = blobs.Where(entry => entry.Slot is CodeDirectorySlot or >= FirstAlternateSlot and < FirstAlternateSlot + 5).ToList();
        if (directories.Count == 0) throw new InvalidDataException("the signature has no code directory");

        var hashTypes = new List<byte>();
        var identifier = "";
        var flags = 0u;
        // Every directory has to pass, since CheckDirectory throws on the first mismatch.
        // Identifier and flags are overwritten on each turn, so the report shows those of the last
        // directory.
        foreach (var (_, directory) in directories)
        {
            (identifier, flags, var hashType) = CheckDirectory(directory, image[..offset], blobs);
            hashTypes.Add(hashType);
        }
        if (slice.Architecture == "arm64" && !hashTypes.Contains(Sha256)) throw new InvalidDataException("no SHA-256 code directory, which arm64 needs");

        // A blob of 8 bytes is only a magic and a length with no signature in it, so it does not
        // count as an identity.
        var signedByIdentity = blobs.Any(entry => entry.Slot == CmsSlot && entry.Bytes.Length > 8 && UInt(entry.Bytes, 0) == CmsMagic);
        var kind = (flags & AdHocFlag) == 0 && signedByIdentity ? "identity"
            : (flags & LinkerSignedFlag) != 0 ? "ad hoc by the linker" : "ad hoc";
        return new SignatureReport(slice.Architecture, null, kind, identifier);
    }

    static List<(uint Slot, byte[] Bytes)> Index(ReadOnlySpan<byte> blob)
    {
        var count = UInt(blob, 8);
        // Each index entry is a slot and an offset of 4 bytes each, after the 12-byte header:
        // three entries need 36 bytes. The product is a long, so a huge count cannot wrap past the
        // test.
        if (12 + 8L * count > blob.Length) throw new InvalidDataException("the signature's index runs past it");
        var entries = new List<(uint, byte[])>();
        for (var i = 0; i < count; i++)
        {
            var slot = UInt(blob, 12 + 8 * i);
            var at = (int)UInt(blob, 16 + 8 * i);
            if (at + 8L > blob.Length) throw new InvalidDataException($"blob {slot:x} lies outside the signature");
            var length = (int)UInt(blob, at + 4);
            // The length includes the blob's own 8-byte header, so a smaller value is damaged; one
            // too large for an int turns negative and fails the same test.
            if (length < 8 || at + (long)length > blob.Length) throw new InvalidDataException($"blob {slot:x} runs past the signature");
            entries.Add((slot, blob.Slice(at, length).ToArray()));
        }
        return entries;
    }

    /// <param name="code">The image up to the signature, which the directory's pages must cover exactly.</param>
    static (string Identifier, uint Flags, byte HashType) CheckDirectory(byte[] directory, ReadOnlySpan<byte> code, List<(uint Slot, byte[] Bytes)> blobs)
    {
        if (directory.Length < 44 || UInt(directory, 0) != CodeDirectoryMagic) throw new InvalidDataException("a code directory is damaged");
        var flags = UInt(directory, 12);
        var hashesAt = (int)UInt(directory, 16);
        var identifierAt = (int)UInt(directory, 20);
        var specialSlots = (int)UInt(directory, 24);
        var codeSlots = (int)UInt(directory, 28);
        var codeLimit = UInt(directory, 32);
        var (hashSize, hashType, pageShift) = (directory[36], directory[37], directory[39]);

        if ((hashType, hashSize) is not ((Sha1, 20) or (Sha256, 32))) throw new InvalidDataException($"hash type {hashType} is not one the loader knows");
        // The code ends where the signature starts, so a directory made for a shorter or longer
        // image is refused before any page is hashed.
        if (codeLimit != code.Length) throw new InvalidDataException($"the code directory covers {codeLimit} bytes, not the {code.Length} before the signature");
        if (pageShift is not (12 or 14)) throw new InvalidDataException($"pages of 2^{pageShift} bytes");
        var page = 1 << pageShift;
        // Rounds up, because the last page may be short: 10000 bytes in pages of 4096 need 3
        // hashes, the last over 1808 bytes.
        if (codeSlots != (code.Length + page - 1) / page) throw new InvalidDataException($"{codeSlots} page hashes for {code.Length} bytes");
        // Special slots lie before hashesAt and page hashes after it, so both ends are tested
        // before either is sliced.
        if (hashesAt - specialSlots * hashSize < 0 || hashesAt + (long)codeSlots * hashSize > directory.Length)
            throw new InvalidDataException("the page hashes lie outside the code directory");

        for (var i = 0; i < codeSlots; i++)
        {
            var start = i * page;
            var pageBytes = code.Slice(start, Math.Min(page, code.Length - start));
            if (!Hash(hashType, pageBytes).AsSpan().SequenceEqual(directory.AsSpan(hashesAt + i * hashSize, hashSize)))
                throw new InvalidDataException($"page {i} does not match its hash: the file changed after it was signed");
        }

        // Special slots count backwards from the page hashes; an empty slot is all zeros.
        foreach (var special in EmbeddedSlots.Where(special => special <= specialSlots))
        {
            // With SHA-256, the requirements in slot 2 have their hash 64 bytes before the first
            // page hash. The loop's filter leaves out slots beyond the number this directory
            // declares.
            var slot = directory.AsSpan(hashesAt - (int)special * hashSize, hashSize);
            var blob = blobs.FirstOrDefault(entry => entry.Slot == special).Bytes;
            // A slot that is not all zeros needs its blob: a missing one comes back as null and is
            // refused like a wrong hash.
            if (slot.IndexOfAnyExcept((byte)0) >= 0 && (blob == null || !Hash(hashType, blob).AsSpan().SequenceEqual(slot)))
                throw new InvalidDataException($"{(special == RequirementsSlot ? "the requirements do" : "the entitlements do")} not match their hash");
        }

        var end = identifierAt < directory.Length ? Array.IndexOf(directory, (byte)0, identifierAt) : -1;
        // Covers three cases: a start past the directory and a missing terminator both give -1,
        // and an empty name ends where it starts.
        if (end <= identifierAt) throw new InvalidDataException("the code directory names no identifier");
        return (Encoding.UTF8.GetString(directory, identifierAt, end - identifierAt), flags, hashType);
    }

#pragma warning disable CA5350 // A code directory of hash type 1 holds SHA-1 hashes, and they are checked as they were written.
    /// <summary>
    /// Any type other than Sha256 is hashed as SHA-1, so CheckDirectory has to refuse unknown types
    /// before calling this.
    /// </summary>
    static byte[] Hash(byte type, ReadOnlySpan<byte> bytes) => type == Sha256 ? SHA256.HashData(bytes) : SHA1.HashData(bytes);
#pragma warning restore CA5350

    static uint UInt(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
}
