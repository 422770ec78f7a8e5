using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Velmora.Engine.Assets;

/// <summary>The borders of a sprite that keep their size when it is stretched.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>A vector picture in the content's art folder. This is only its description; the renderer keeps the pixels.</summary>
public sealed class Sprite
{
    // Sprites never change, so all runs of a process share them.
    static readonly ConcurrentDictionary<(string Folder, string Name), Sprite> Known = new();

    Sprite(string contentFolder, string name)
    {
        Name = name;
        File = Path.Combine(contentFolder, "art", name + ".svg");
        try
        {
            using var reader = XmlReader.Create(File);
            reader.MoveToContent();
            Size = new Vector2(Number(reader["width"]), Number(reader["height"]));
            Slices = Margins(reader["data-slice"]);
            Soft = reader["data-soft"] == "true";
            OpaqueMargins = reader["data-opaque"] == "true" ? Slices ?? default : Margins(reader["data-opaque"]);
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            var problem = exception is IOException ? "there is no such sprite" : "it must be an SVG with a width and a height";
            throw new ContentException($"art/{name}.svg", null, problem);
        }

        static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);

        static Slices? Margins(string? text) => text?.Split(' ') is [var left, var top, var right, var bottom]
            ? new Slices(Number(left), Number(top), Number(right), Number(bottom))
            : null;
    }

    /// <summary>The path under the art folder, without the extension: "cards/back".</summary>
    public string Name { get; }

    public string File { get; }

    /// <summary>The natural size, in stage units.</summary>
    public Vector2 Size { get; }

    public Slices? Slices { get; }

    /// <summary>A haze without edges, which looks the same stretched: its pixels at natural size serve at any larger size.</summary>
    public bool Soft { get; }

    /// <summary>
    /// Where it hides what lies under it: everywhere within these margins, in stage units at natural size; for a sliced sprite
    /// they scale with its borders. "true" marks all of a sprite, or all of a sliced one between its slices. Null when unmarked.
    /// </summary>
    public Slices? OpaqueMargins { get; }

    public bool Opaque => OpaqueMargins != null;

    /// <summary>A picture higher than the stage is scenery, centred on it, whose top and bottom only a higher window shows.</summary>
    public bool Bleeds => Size.Y > Stage.Height;

    public static Sprite Named(string name) => In(ContentLibrary.Current.Folder, name);

    public static Sprite In(string contentFolder, string name) =>
        Known.GetOrAdd((contentFolder, name), static key => new Sprite(key.Folder, key.Name));

    public static implicit operator Sprite(string name) => Named(name);

    public override string ToString() => Name;
}
