using SkiaSharp;

namespace Velmora.Engine.UI.Graphics;

readonly record struct TextRequest(string Text, float FontSize, FontWeight Weight, TextAlignment Alignment, bool Wrap, Vector2 Room);

/// <summary>A text broken into lines, at the largest size that fits its room.</summary>
public sealed class TextLayout
{
    // As shares of the font size. The baseline puts capitals in the middle of their line.
    const float LineHeight = 1.2f;
    const float Baseline = 0.957f;

    static readonly Lazy<SKTypeface> Bold = new(() => Load("OpenSans-Bold.ttf"));
    static readonly Lazy<SKTypeface> ExtraBold = new(() => Load("OpenSans-ExtraBold.ttf"));

    readonly List<(string Text, float Width)> _lines = [];

    internal TextLayout(TextRequest request)
    {
        Request = request;
        var room = new Vector2(Limit(request.Room.X), Limit(request.Room.Y));
        using var font = CreateFont(request.FontSize);
        while (true)
        {
            BreakLines(font, request.Wrap ? room.X : float.PositiveInfinity);
            Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight * font.Size);

            // The leading above the first line and below the last needs no room.
            var fit = Math.Min(room.X / Size.X, room.Y / (Size.Y - (LineHeight - 1) * font.Size));
            if (fit >= 0.999f || font.Size <= 1) break;
            font.Size = Math.Max(1, request.Wrap ? font.Size - 1 : font.Size * fit);
        }
        FontSize = font.Size;
        if (request.Wrap && _lines.Count > 1) Size = Size with { X = Balance(font) };

        static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    internal TextRequest Request { get; }

    /// <summary>The glyphs, from the top left with y down. Null for a text of blanks.</summary>
    internal SKTextBlob? Glyphs => field ??= Shape();

    // Read by .NET and handed to Skia as bytes, which stay for as long as the process: a path would have to survive the system's
    // code page. The two fonts are a few hundred kilobytes.
    static SKTypeface Load(string file)
    {
        var path = Path.Combine(InstallFolder.Find("fonts"), file);
        var data = File.Exists(path) ? SKData.CreateCopy(File.ReadAllBytes(path)) : null;
        return (data == null ? null : SKTypeface.FromData(data)) ?? throw new ContentException($"fonts/{file}", null, "there is no such font");
    }

    SKFont CreateFont(float size) => new((Request.Weight == FontWeight.Bold ? Bold : ExtraBold).Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
    };

    void BreakLines(SKFont font, float width)
    {
        _lines.Clear();
        foreach (var paragraph in Request.Text.ReplaceLineEndings("\n").Split('\n'))
        {
            string? line = null;
            foreach (var word in float.IsFinite(width) ? paragraph.Split(' ') : [paragraph])
            {
                var longer = line == null ? word : $"{line} {word}";
                if (line != null && font.MeasureText(longer) > width)
                {
                    _lines.Add((line, font.MeasureText(line)));
                    longer = word;
                }
                line = longer;
            }
            _lines.Add((line!, font.MeasureText(line)));
        }
    }

    /// <summary>Narrows the text as far as its number of lines allows, so that no word is left alone on the last. Returns its width.</summary>
    float Balance(SKFont font)
    {
        var (count, tooNarrow, wideEnough) = (_lines.Count, 0f, Size.X);
        while (wideEnough - tooNarrow > font.Size / 4)
        {
            var width = (tooNarrow + wideEnough) / 2;
            BreakLines(font, width);
            if (_lines.Count > count) tooNarrow = width;
            else wideEnough = width;
        }
        BreakLines(font, wideEnough);
        return _lines.Max(line => line.Width);
    }

    SKTextBlob? Shape()
    {
        var share = Request.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        using var font = CreateFont(FontSize);
        using var builder = new SKTextBlobBuilder();
        foreach (var (index, line) in _lines.Index())
        {
            var origin = new SKPoint((Size.X - line.Width) * share, (index * LineHeight + Baseline) * FontSize);
            if (line.Text.Length > 0) builder.AddRun(font.GetGlyphs(line.Text), font, origin);
        }
        return builder.Build();
    }
}
