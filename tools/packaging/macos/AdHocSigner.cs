using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Packaging.MacOS;

/// <summary>Gives a 64-bit Mach-O image an ad hoc signature, the kind the arm64 loader asks of every file it maps: a code directory
/// of SHA-256 page hashes and an empty set of requirements in a signature blob at the end of __LINKEDIT, which LC_CODE_SIGNATURE
/// points at. A signature already there is replaced. Load commands are little-endian; the signature is big-endian.</summary>
public static class AdHocSigner
{
    const int HeaderBytes = 32;
    const uint SegmentCommand = 0x19;
    const int SignatureCommandBytes = 16;
    const int PageShift = 12;
    const int Page = 1 << PageShift;
    const int HashBytes = 32;
    const int CodeDirectoryBytes = 88; // the version 0x20400 header, up to the executable segment's flags
    const uint CodeDirectoryVersion = 0x20400;
    const int SpecialSlots = 2; // the Info.plist slot stays empty; the requirements slot holds their hash
    const uint ExecutableFileType = 2;
    const ulong MainBinaryFlag = 1;

    static readonly byte[] EmptyRequirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    /// <exception cref="InvalidDataException">The image has no room for another load command, or its __LINKEDIT is not last.</exception>
    public static byte[] Sign(ReadOnlySpan<byte> image, string identifier)
    {
        var file = image.ToArray();
        var commandCount = UInt(file, 16);
        var commandBytes = (int)UInt(file, 20);
        var (signatureCommand, text, linkEdit, firstContent) = (-1, -1, -1, (long)file.Length);
        for (int i = 0, at = HeaderBytes; i < commandCount; i++, at += (int)UInt(file, at + 4))
        {
            var kind = UInt(file, at);
            if (kind == MachOSlice.CodeSignatureCommand) signatureCommand = at;
            if (kind != SegmentCommand) continue;
            var name = Encoding.ASCII.GetString(file, at + 8, 16).TrimEnd('\0');
            if (name == "__TEXT") text = at;
            if (name == "__LINKEDIT") linkEdit = at;
            // The file offsets of the segment's sections, zero-filled ones aside, bound the room left for load commands.
            for (int s = 0, section = at + 72; s < UInt(file, at + 64); s++, section += 80)
                if (UInt(file, section + 48) != 0 && (UInt(file, section + 64) & 0xff) is not (1 or 0xc or 0x12)) firstContent = Math.Min(firstContent, UInt(file, section + 48));
        }
        if (text < 0 || linkEdit < 0) throw new InvalidDataException("no __TEXT or __LINKEDIT segment");

        // Where the signature goes: where the old one was, or after everything else, 16-byte aligned.
        int signatureAt;
        if (signatureCommand >= 0) signatureAt = (int)UInt(file, signatureCommand + 8);
        else
        {
            var end = HeaderBytes + commandBytes;
            if (end + SignatureCommandBytes > firstContent || file.AsSpan(end, SignatureCommandBytes).IndexOfAnyExcept((byte)0) >= 0)
                throw new InvalidDataException("no room for the signature's load command");
            signatureCommand = end;
            WriteUInt(file, signatureCommand, MachOSlice.CodeSignatureCommand);
            WriteUInt(file, signatureCommand + 4, SignatureCommandBytes);
            WriteUInt(file, 16, commandCount + 1);
            WriteUInt(file, 20, (uint)(commandBytes + SignatureCommandBytes));
            signatureAt = (file.Length + 15) & ~15;
        }
        var linkEditStart = ULong(file, linkEdit + 40);
        if (linkEditStart > (ulong)signatureAt) throw new InvalidDataException("__LINKEDIT does not end the file");

        var identity = Encoding.UTF8.GetBytes(identifier + "\0");
        var codeSlots = (signatureAt + Page - 1) / Page;
        var hashesAt = CodeDirectoryBytes + identity.Length + SpecialSlots * HashBytes;
        var directoryBytes = hashesAt + codeSlots * HashBytes;
        var blobBytes = 12 + 2 * 8 + directoryBytes + EmptyRequirements.Length;
        var signatureBytes = (blobBytes + 15) & ~15;

        WriteUInt(file, signatureCommand + 8, (uint)signatureAt);
        WriteUInt(file, signatureCommand + 12, (uint)signatureBytes);
        var linkEditBytes = (ulong)(signatureAt + signatureBytes) - linkEditStart;
        WriteULong(file, linkEdit + 48, linkEditBytes);
        var pageOfMemory = UInt(file, 4) == 0x0100000c ? 0x4000ul : 0x1000ul;
        WriteULong(file, linkEdit + 32, Math.Max(ULong(file, linkEdit + 32), (linkEditBytes + pageOfMemory - 1) & ~(pageOfMemory - 1)));

        var signed = new byte[signatureAt + signatureBytes];
        file.AsSpan(0, Math.Min(file.Length, signatureAt)).CopyTo(signed);
        var blob = signed.AsSpan(signatureAt);
        WriteBig(blob, 0, 0xfade0cc0);
        WriteBig(blob, 4, (uint)blobBytes);
        WriteBig(blob, 8, 2);
        WriteBig(blob, 12, 0); // the code directory
        WriteBig(blob, 16, 28);
        WriteBig(blob, 20, 2); // the requirements
        WriteBig(blob, 24, (uint)(28 + directoryBytes));
        EmptyRequirements.CopyTo(blob[(28 + directoryBytes)..]);

        var directory = blob.Slice(28, directoryBytes);
        WriteBig(directory, 0, 0xfade0c02);
        WriteBig(directory, 4, (uint)directoryBytes);
        WriteBig(directory, 8, CodeDirectoryVersion);
        WriteBig(directory, 12, 0x2); // ad hoc
        WriteBig(directory, 16, (uint)hashesAt);
        WriteBig(directory, 20, CodeDirectoryBytes);
        WriteBig(directory, 24, SpecialSlots);
        WriteBig(directory, 28, (uint)codeSlots);
        WriteBig(directory, 32, (uint)signatureAt);
        (directory[36], directory[37], directory[39]) = (HashBytes, 2, PageShift); // SHA-256
        BinaryPrimitives.WriteUInt64BigEndian(directory[64..], ULong(file, text + 40));
        BinaryPrimitives.WriteUInt64BigEndian(directory[72..], ULong(file, text + 48));
        BinaryPrimitives.WriteUInt64BigEndian(directory[80..], UInt(file, 12) == ExecutableFileType ? MainBinaryFlag : 0);
        identity.CopyTo(directory[CodeDirectoryBytes..]);
        SHA256.HashData(EmptyRequirements).CopyTo(directory[(hashesAt - 2 * HashBytes)..]);
        for (var i = 0; i < codeSlots; i++)
        {
            var start = i * Page;
            SHA256.HashData(signed.AsSpan(start, Math.Min(Page, signatureAt - start))).CopyTo(directory[(hashesAt + i * HashBytes)..]);
        }
        return signed;
    }

    static uint UInt(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));
    static ulong ULong(byte[] file, int at) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));
    static void WriteUInt(byte[] file, int at, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at), value);
    static void WriteULong(byte[] file, int at, ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(at), value);
    static void WriteBig(Span<byte> bytes, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(bytes[at..], value);
}
