using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine.Rendering;

/// <summary>Turns sprite files into pixels. Safe on any thread.</summary>
public static partial class SvgRasteriser
{
    internal const string PiecesFile = "pieces.svg";
    const int PixelsPerBand = 400_000;
    const int MostBands = 6;

    // By file, then by id. Kept as text, which is small and can be shared between threads.
    static readonly ConcurrentDictionary<string, Dictionary<string, string>> Pieces = new();

    /// <summary>The parser's first use takes a quarter of a second, which a worker can spend ahead of time.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="2" height="2" viewBox="0 0 2 2">
              <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
              <path id="b" d="M0 0L2 2Q1 1 0 2z" fill="url(#a)" stroke="#000"/>
              <use href="#b" transform="scale(0.5)" opacity="0.5"/>
            </svg>
            """);
    }

    /// <param name="scale">Pixels to a unit of the sprite.</param>
    /// <param name="cropped">Units to leave out at the top, and as many at the bottom.</param>
    /// <exception cref="ContentException">The file cannot be drawn.</exception>
    public static SKImage Rasterise(Sprite sprite, float scale, float cropped = 0)
    {
        using var svg = new SKSvg();
        var picture = Parse(svg, sprite);
        var size = sprite.Size - new Vector2(0, 2 * cropped);
        var (width, height) = (Pixels(size.X), Pixels(size.Y));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Draw(picture, bitmap, SKMatrix.CreateScale(width / size.X, height / size.Y).PreConcat(SKMatrix.CreateTranslation(0, -cropped)));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        // Upwards, so that neighbours drawn pixel for pixel overlap and leave no gap.
        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * scale - 0.01f));
    }

    // A large picture is drawn in bands, side by side. Their number follows from its size alone, so every machine gets the same pixels.
    static void Draw(SKPicture picture, SKBitmap bitmap, SKMatrix toPixels)
    {
        var bands = Math.Clamp(bitmap.Width * bitmap.Height / PixelsPerBand, 1, MostBands);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, bitmap.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
            canvas.Clear();
            canvas.DrawPicture(picture, toPixels);
        });
    }

    static SKPicture Parse(SKSvg svg, Sprite sprite)
    {
        try
        {
            return svg.FromSvg(InlinePieces(sprite.File)) ?? throw new InvalidDataException("it holds no picture");
        }
        catch (Exception exception) // The parser reports bad input through many exception types.
        {
            throw new ContentException($"art/{sprite.Name}.svg", null, exception.Message);
        }
    }

    /// <summary>Copies into the sprite the shared pieces that it uses, and those that they use in turn.</summary>
    static string InlinePieces(string file)
    {
        var text = File.ReadAllText(file);
        var wanted = new Queue<string>(PieceReference().Matches(text).Select(match => match.Groups[1].Value).Distinct());
        if (wanted.Count == 0) return text;

        var pieces = Pieces.GetOrAdd(Path.Combine(Path.GetDirectoryName(file)!, PiecesFile), ReadPieces);
        if (wanted.FirstOrDefault(id => !pieces.ContainsKey(id)) is { } missing)
        {
            throw new InvalidDataException($"there is no piece '{missing}'");
        }

        var used = new HashSet<string>();
        while (wanted.TryDequeue(out var id))
        {
            if (!pieces.TryGetValue(id, out var piece) || !used.Add(piece)) continue;
            foreach (Match match in LocalReference().Matches(piece)) wanted.Enqueue(match.Groups[1].Value);
        }
        text = text.Replace(PiecesFile + "#", "#");
        return text.Insert(text.LastIndexOf("</svg>", StringComparison.Ordinal), $"<defs>{string.Concat(used)}</defs>");
    }

    // An id inside a piece stands for the whole piece.
    static Dictionary<string, string> ReadPieces(string file)
    {
        var pieces = new Dictionary<string, string>();
        foreach (var piece in XDocument.Load(file).Root!.Elements().Elements())
        {
            var text = piece.ToString(SaveOptions.DisableFormatting).Replace(PiecesFile + "#", "#");
            foreach (var id in piece.DescendantsAndSelf().Attributes("id")) pieces[id.Value] = text;
        }
        return pieces;
    }

    [GeneratedRegex(@"pieces\.svg#([\w-]+)")]
    private static partial Regex PieceReference();

    [GeneratedRegex(@"(?:href=""|url\()#([\w-]+)")]
    private static partial Regex LocalReference();
}
