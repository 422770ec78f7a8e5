using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Keeps on disk the pictures that the window shows before the player does anything, so that the next start shows them
/// without the parser, whose first use takes a quarter of a second. A picture is found again only for the same files at the
/// same scale, pixel for pixel. Safe on any thread; a folder that cannot be read or written only costs that time. The folder
/// is in the data folder, so its files are read and written as the saves are: a link, a pipe or a device in place of one, or of
/// the folder, is never read or written through.
/// </summary>
public sealed class FirstPictures(string folder)
{
    // Each file: these four bytes, the width and the height (little-endian 32-bit), then the premultiplied RGBA rows.
    static readonly byte[] Mark = "VFP1"u8.ToArray();
    const int HeaderBytes = 12;
    const string Extension = ".pixels";
    const string Partial = ".part";

    // The sprite cache makes no picture longer than this on either side; one more for the rounding up to whole pixels.
    const long LongestSide = SpriteCache.LongestSide + 1;
    const long LargestFile = HeaderBytes + 4 * LongestSide * LongestSide;

    // The code that draws them, and the drawing library it is built against. An update that draws differently may bring art
    // files whose sizes and times are unchanged, as archives keep the times of the files they are made from.
    static readonly Guid Build = typeof(FirstPictures).Assembly.ManifestModule.ModuleVersionId;

    readonly ConcurrentDictionary<string, bool> _shown = new();
    volatile bool _sealed;

    public string Folder => folder;

    /// <summary>The kept picture, or null when there is none for this sprite at this scale, or it cannot be read.</summary>
    public SKImage? Find(Sprite sprite, float scale, float cropped)
    {
        var file = FileOf(sprite, scale, cropped);
        if (!_sealed) _shown[file] = true;
        try
        {
            return IsOwnFolder() && SafeFile.Exists(file) ? Read(SafeFile.ReadAll(file, LargestFile)) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps a picture just made, until <see cref="Seal"/>.</summary>
    public void Keep(Sprite sprite, float scale, float cropped, SKImage image)
    {
        if (_sealed || Math.Max(image.Width, image.Height) > LongestSide) return;
        var file = FileOf(sprite, scale, cropped);
        var bytes = new byte[HeaderBytes + 4L * image.Width * image.Height];
        Mark.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), image.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), image.Height);
        var pixels = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (!image.ReadPixels(info, pixels.AddrOfPinnedObject() + HeaderBytes, info.RowBytes, 0, 0)) return;
        }
        finally
        {
            pixels.Free();
        }

        // Whole or not at all: another start may read it at any moment.
        var part = $"{file}.{Environment.ProcessId}{Partial}";
        try
        {
            if (!SafeFile.Exists(folder)) Directory.CreateDirectory(folder);
            if (!IsOwnFolder()) return;
            using (var written = SafeFile.CreateNew(part)) RandomAccess.Write(written, bytes, fileOffset: 0);
            File.Move(part, file, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Forget(part);
        }
    }

    /// <summary>The player has begun: nothing more is kept, and what this start did not show is forgotten.</summary>
    public void Seal()
    {
        if (_sealed) return;
        _sealed = true;
        try
        {
            if (!IsOwnFolder()) return;
            foreach (var file in Directory.GetFiles(folder).Where(file => IsKept(file) && !_shown.ContainsKey(file))) Forget(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    // A link in place of the folder would lead reads, writes and the forgetting elsewhere.
    bool IsOwnFolder() => SafeFile.IsFolder(folder);

    // Only what this keeps is forgotten: a picture, or one left half written by a start that was stopped.
    static bool IsKept(string file) => file.EndsWith(Extension, StringComparison.Ordinal) || file.EndsWith(Partial, StringComparison.Ordinal);

    static void Forget(string file)
    {
        try
        {
            if (SafeFile.Exists(file) && !SafeFile.IsFolder(file)) File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    static SKImage? Read(byte[] bytes)
    {
        if (bytes.Length < HeaderBytes || !bytes.AsSpan(0, 4).SequenceEqual(Mark)) return null;
        var (width, height) = (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)), BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8)));
        if (width <= 0 || height <= 0 || Math.Max(width, height) > LongestSide || bytes.Length != HeaderBytes + 4L * width * height) return null;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, bytes.AsSpan(HeaderBytes), info.RowBytes);
    }

    // Named after everything that makes its pixels: the sprite's file and the shared pieces beside it, as they are now, the scale
    // and the code that draws them.
    string FileOf(Sprite sprite, float scale, float cropped)
    {
        var pieces = Path.Combine(Path.GetDirectoryName(sprite.File)!, SvgRasteriser.PiecesFile);
        var key = $"{Build}|{sprite.Name}|{Stamp(sprite.File)}|{Stamp(pieces)}|{BitConverter.SingleToInt32Bits(scale)}|{BitConverter.SingleToInt32Bits(cropped)}";
        return Path.Combine(folder, Convert.ToHexString(Sha256.HashData(Encoding.UTF8.GetBytes(key)), 0, 12) + Extension);
    }

    static string Stamp(string file)
    {
        var about = new FileInfo(file);
        return about.Exists ? $"{about.Length}:{about.LastWriteTimeUtc.Ticks}" : "-";
    }
}
