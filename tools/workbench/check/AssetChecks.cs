/*
 * Checks that the content's files load and that names and files match in both directions. Mentions
 * holds the texts that are searched for names: a sprite, clip or text key that is not mentioned is
 * reported as unused, and a mention that looks like a sprite or key but leads nowhere is reported
 * as missing. The search for unread settings relies on the library's record of opened files, so
 * NamesAndFilesAgree must run after the checks that load content.
 */
using System.Text.RegularExpressions;
using Velmora.Engine.Rendering;
using Velmora.Scenes;

namespace Velmora.Workbench.Check;

/// <summary>Every file of the content loads, everything that is named exists, and everything that exists is named.</summary>
static partial class AssetChecks
{
    static ContentLibrary Content => ContentLibrary.Current;

    /// <summary>A settings file's name ends in that of its type; the files that it refers to are read with it.</summary>
    public static void SettingsLoad(Findings findings)
    {
        // The two known types stand for their assemblies, which are searched for settings types.
        var types = new[] { typeof(VelmoraGame), typeof(SoundSettings) }.SelectMany(known => known.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(SettingsAsset))).ToList();
        foreach (var file in Directory.GetFiles(Path.Combine(Content.Folder, "Settings"), "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // A name may end in the names of two types, such as Settings and SoundSettings; the
            // longest is the most exact. A file that fits no type is passed over here.
            var type = types.Where(known => name.EndsWith(known.Name)).MaxBy(known => known.Name.Length);
            if (type != null) findings.Try(() => Content.Load(type, file));
        }
    }

    public static void TemplatesBuild(Findings findings)
    {
        foreach (var template in TemplateCatalogue.All) findings.Try(() => template.Build());
    }

    public static void NamesAndFilesAgree(Findings findings)
    {
        var mentions = new Mentions(Content.Folder);
        CheckSprites(findings, mentions);
        CheckTexts(findings, mentions);
        foreach (var clip in NamesUnder("sound", ".wav")) findings.Require(mentions.Has(clip), $"sound/{clip}.wav", null, "nothing plays it");

        // After a refusal, what the refused file leads to would be listed here in vain.
        if (findings.Problems.Count > 0) return;
        // The names come without their extension, which is put back to compare full paths with
        // those that the library has opened.
        foreach (var name in NamesUnder("", ".json"))
        {
            findings.Require(Content.Opened.Contains(Path.GetFullPath(name + ".json", Content.Folder)), name + ".json", null, "nothing reads it");
        }
    }

    public static void EverySoundHasAClip(Findings findings)
    {
        var settings = SoundSettings.Instance;
        foreach (var name in Enum.GetNames<Sound>())
        {
            // A row without clips counts as no clip.
            findings.Require(settings.sounds.Any(row => row.name == name && row.clips.Length > 0), settings.SourceFile, "sounds", $"{name} has no clip");
        }
    }

    static void CheckSprites(Findings findings, Mentions mentions)
    {
        var sprites = NamesUnder("art", ".svg").Where(name => !name.EndsWith("/pieces")).ToHashSet();
        var folders = sprites.Select(name => name.Split('/')[0]).ToHashSet();
        var clips = NamesUnder("sound", ".wav").ToHashSet();
        foreach (var name in sprites)
        {
            findings.Try(() => SvgRasteriser.Rasterise(Sprite.Named(name), scale: 0.05f).Dispose());
            // A rig's sprites may be named in two halves: art/crab/claw.svg is in use if "crab"
            // and "claw" are both mentioned. This holds only for names of exactly two parts.
            var isPartOfRig = name.Split('/') is [var rig, var part] && mentions.Has(rig) && mentions.Has(part);
            findings.Require(mentions.Has(name) || isPartOfRig, $"art/{name}.svg", null, "nothing shows it");
        }
        // Only a text that starts with an existing art folder is taken for a sprite's name, since
        // other texts hold slashes too. Clips and templates share that form and are accepted.
        foreach (var (file, text) in mentions.All.Where(literal => SpriteName().IsMatch(literal.Text) && folders.Contains(literal.Text.Split('/')[0])))
        {
            findings.Require(sprites.Contains(text) || clips.Contains(text) || Content.HasTemplate(text), file, null, $"there is no sprite '{text}'");
        }
    }

    static void CheckTexts(Findings findings, Mentions mentions)
    {
        var items = Content.Texts("Localization/English")
            .SelectMany(file => file.Parse<LocalizationData>().items.Select(item => (File: file.Name, Key: item.key))).ToList();
        var keys = items.Select(item => item.Key).ToHashSet();
        // The part before the first dot, which tells a likely key from other dotted texts: with
        // "shop.title" present, "shop.price" must exist as well, but "other.price" is ignored.
        var features = keys.Select(key => key.Split('.')[0]).ToHashSet();
        foreach (var (file, key) in items) findings.Require(mentions.Has(key), file, key, "nothing shows it");
        foreach (var (file, text) in mentions.All.Where(literal => TextKey().IsMatch(literal.Text) && features.Contains(literal.Text.Split('.')[0])))
        {
            findings.Require(keys.Contains(text), file, null, $"there is no text '{text}'");
        }
    }

    static IEnumerable<string> NamesUnder(string folder, string extension)
    {
        var root = Path.Combine(Content.Folder, folder);
        // Gives ui/coin for ui/coin.svg, with forward slashes on Windows too, as the mentions are
        // compared as plain text. Ordinal order keeps the findings in the same order under any
        // culture.
        return Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'));
    }

    /// <summary>
    /// Needs at least one slash and a lower-case letter or digit at the end, so the start of a
    /// composed name, such as "ui/coin_", is not taken for a whole one.
    /// </summary>
    [GeneratedRegex(@"^[a-z-]+(/[\w-]+)+(?<=[a-z0-9])$")]
    private static partial Regex SpriteName();

    /// <summary>
    /// The look-behind drops unfinished keys that end in _ or -, and file names such as
    /// balance.json.
    /// </summary>
    [GeneratedRegex(@"^[a-z-]+(\.[\w-]+)+(?<![_-]|\.jsonl?|\.log|\.lock)$")]
    private static partial Regex TextKey();
}
