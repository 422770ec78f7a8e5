using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Keeps on disk the pictures that the window shows before the player does anything, so that the next start shows them
/// without the parser, whose first use takes a quarter of a second. A picture is found again only for the same files at the
/// same scale, pixel for pixel. Safe on any thread; a folder that cannot be read or written only costs that time.
/// </summary>
public sealed class FirstPictures(string folder)
{
    // Each file: these four bytes, the width and the height (little-endian 32-bit), then the premultiplied RGBA rows.
    static readonly byte[] Mark = "VFP1"u8.ToArray();
    const int HeaderBytes = 12;

    readonly ConcurrentDictionary<string, bool> _shown = new();
    volatile bool _sealed;

    public string Folder => folder;

    /// <summary>The kept picture, or null when there is none for this sprite at this scale, or it cannot be read.</summary>
    public SKImage? Find(Sprite sprite, float scale, float cropped)
    {
        var file = FileOf(sprite, scale, cropped);
        if (!_sealed) _shown[file] = true;
        if (!File.Exists(file)) return null;
        try
        {
            return Read(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps a picture just made, until <see cref="Seal"/>.</summary>
    public void Keep(Sprite sprite, float scale, float cropped, SKImage image)
    {
        if (_sealed) return;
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
        try
        {
            Directory.CreateDirectory(folder);
            var part = $"{file}.{Environment.ProcessId}.part";
            File.WriteAllBytes(part, bytes);
            File.Move(part, file, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>The player has begun: nothing more is kept, and what this start did not show is forgotten.</summary>
    public void Seal()
    {
        if (_sealed) return;
        _sealed = true;
        try
        {
            if (!Directory.Exists(folder)) return;
            foreach (var file in Directory.GetFiles(folder).Where(file => !_shown.ContainsKey(file))) File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    static SKImage? Read(byte[] bytes)
    {
        if (bytes.Length < HeaderBytes || !bytes.AsSpan(0, 4).SequenceEqual(Mark)) return null;
        var (width, height) = (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)), BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8)));
        if (width <= 0 || height <= 0 || bytes.Length != HeaderBytes + 4L * width * height) return null;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, bytes.AsSpan(HeaderBytes), info.RowBytes);
    }

    // Named after everything that makes its pixels: the sprite's file and the shared pieces beside it, as they are now, and the scale.
    string FileOf(Sprite sprite, float scale, float cropped)
    {
        var pieces = Path.Combine(Path.GetDirectoryName(sprite.File)!, SvgRasteriser.PiecesFile);
        var key = $"{sprite.Name}|{Stamp(sprite.File)}|{Stamp(pieces)}|{BitConverter.SingleToInt32Bits(scale)}|{BitConverter.SingleToInt32Bits(cropped)}";
        return Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 12) + ".pixels");
    }

    static string Stamp(string file)
    {
        var about = new FileInfo(file);
        return about.Exists ? $"{about.Length}:{about.LastWriteTimeUtc.Ticks}" : "-";
    }
}
