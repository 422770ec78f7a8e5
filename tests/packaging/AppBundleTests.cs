/*
 * Builds an app bundle and a zip from a small published folder and reads both back from disk.
 * Published writes the input with fixed permissions, so the expected modes do not depend on the
 * machine. The bundle tests use real Mach-O images, since signatures and the minimum system are
 * read from them; the zip test gets by with single bytes.
 */
using System.IO.Compression;
using System.Runtime.Versioning;
using System.Xml.Linq;
using Velmora.Packaging.Archives;
using Velmora.Packaging.MacOS;

namespace Velmora.Tests.Packaging;

// The bundle and the zip carry Unix permissions, which Windows does not keep.
[UnsupportedOSPlatform("windows")]
public sealed class AppBundleTests : IDisposable
{
    /// <summary>
    /// The prefix ends in a space, so every path in these tests contains one.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("velmora-bundle ").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_bundle_keeps_the_program_apart_from_its_content_and_says_what_it_needs()
    {
        // The program comes already signed and the library unsigned, so the build has one file to
        // keep as it is and one to sign.
        var published = Published(new()
        {
            ["velmora"] = AdHocSigner.Sign(MachOFixture.Image(minimumSystem: new Version(12, 0)), "apphost"),
            ["libraylib.dylib"] = MachOFixture.Image(minimumSystem: new Version(15, 0)),
            ["velmora.dll"] = [1, 2, 3],
            ["content/Settings/SoundSettings.json"] = "{}"u8.ToArray(),
            ["fonts/OpenSans-Bold.ttf"] = [4],
        });
        var icns = Path.Combine(_folder, "velmora.icns");
        File.WriteAllBytes(icns, [5]);
        var signedHere = new List<string>();
        void Signed(string file) => signedHere.Add(file);

        // The event is static, so a named local function is used that can be taken off again after
        // the build.
        AppBundle.SignedAdHoc += Signed;
        var app = Path.Combine(_folder, "Velmora Solitaire.app");
        var signatures = AppBundle.Build(published, app, "1.2.3", icns);
        AppBundle.SignedAdHoc -= Signed;

        // Code goes to MacOS; content, fonts and the icon go to Resources. The order is ordinal,
        // so it is the same under any culture.
        Assert.Equal(["Contents/Info.plist", "Contents/MacOS/libraylib.dylib", "Contents/MacOS/velmora", "Contents/MacOS/velmora.dll",
            "Contents/Resources/content/Settings/SoundSettings.json", "Contents/Resources/fonts/OpenSans-Bold.ttf", "Contents/Resources/velmora.icns"],
            Directory.EnumerateFiles(app, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(app, file)).Order(StringComparer.Ordinal));
        // The program is missing here because its own signature was still good.
        Assert.Equal(["Contents/MacOS/libraylib.dylib"], signedHere);
        Assert.All(signatures, signature => Assert.True(signature.Report.Valid, signature.File));
        Assert.True(File.GetUnixFileMode(Path.Combine(app, "Contents/MacOS/velmora")).HasFlag(UnixFileMode.UserExecute));

        var plist = XDocument.Load(Path.Combine(app, "Contents/Info.plist")).Root!.Element("dict")!.Elements().ToList();
        // A plist dict is a flat row of keys, each followed by its value. This skips to the
        // element with the key's text and takes the next one; a missing key gives null.
        string? Value(string key) => plist.SkipWhile(element => element.Value != key).Skip(1).FirstOrDefault()?.Value;
        // The minimum system is the highest that any image asks for: 15.0 from the library, not
        // 12.0 from the program.
        Assert.Equal(["velmora", "velmora.icns", "1.2.3", "1.2.3", "15.0", "APPL", InfoPlist.Identifier],
            [Value("CFBundleExecutable"), Value("CFBundleIconFile"), Value("CFBundleVersion"), Value("CFBundleShortVersionString"),
             Value("LSMinimumSystemVersion"), Value("CFBundlePackageType"), Value("CFBundleIdentifier")]);
        // A boolean is an empty element, true or false, so its name is compared and not its text.
        Assert.Equal("true", plist.SkipWhile(element => element.Value != "NSHighResolutionCapable").ElementAt(1).Name.LocalName);
    }

    [Fact]
    public void A_library_whose_signature_broke_after_signing_is_refused_rather_than_signed_again()
    {
        var broken = AdHocSigner.Sign(MachOFixture.Image(minimumSystem: new Version(12, 0)), "libmaker");
        // Flips one bit after signing. With pages of 0x1000 bytes, 0x1234 lies in page 1, the page
        // named in the expected problem.
        broken[0x1234] ^= 1;
        var published = Published(new()
        {
            ["velmora"] = AdHocSigner.Sign(MachOFixture.Image(minimumSystem: new Version(12, 0)), "apphost"),
            ["libmaker.dylib"] = broken,
            ["content/a.json"] = [1],
            ["fonts/a.ttf"] = [2],
        });
        var icns = Path.Combine(_folder, "velmora.icns");
        File.WriteAllBytes(icns, [5]);

        var signatures = AppBundle.Build(published, Path.Combine(_folder, "Velmora Solitaire.app"), "1.2.3", icns);

        // The build does not throw on the broken library. It returns a report for each signature,
        // and the caller has to look for the invalid ones.
        Assert.Equal([("Contents/MacOS/libmaker.dylib", "page 1 does not match its hash: the file changed after it was signed")],
            signatures.Where(signature => !signature.Report.Valid).Select(signature => (signature.File, signature.Report.Problem)));
    }

    [Fact]
    public void The_zip_keeps_the_folder_name_and_who_may_run_what()
    {
        var published = Published(new() { ["velmora"] = [1], ["content/a.json"] = [2] });
        File.SetUnixFileMode(Path.Combine(published, "velmora"), (UnixFileMode)0b111_101_101);
        var zip = Path.Combine(_folder, "game.zip");

        PlayerZip.Write(published, zip);

        using var archive = ZipFile.OpenRead(zip);
        // The file type bits of a Unix mode, which sit above the nine permission bits.
        const int folder = 0x4000, regular = 0x8000;
        // The upper 16 bits of the attributes hold the Unix mode: a folder with 755 is 0x41ED, a
        // plain file with 644 is 0x81A4. The mask is needed because a regular file sets the top
        // bit, and shifting the negative number fills the left with ones. Folders have entries of
        // their own, ending in a slash.
        Assert.Equal([("published/", folder | 0b111_101_101), ("published/content/", folder | 0b111_101_101), ("published/content/a.json", regular | 0b110_100_100),
            ("published/velmora", regular | 0b111_101_101)],
            archive.Entries.Select(entry => (entry.FullName, entry.ExternalAttributes >> 16 & 0xffff)).Order());
    }

    /// <summary>
    /// Writes the files under a folder named published and returns its path; the zip test expects
    /// that name as the root of its entries.
    /// </summary>
    string Published(Dictionary<string, byte[]> files)
    {
        var published = Path.Combine(_folder, "published");
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(published, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            // Content and fonts get 644, read and write for the owner and read for the rest;
            // everything else gets 755 and may be run.
            File.SetUnixFileMode(path, name.StartsWith("content") || name.StartsWith("fonts") ? (UnixFileMode)0b110_100_100 : (UnixFileMode)0b111_101_101);
        }
        // New folders take their mode from the process's umask, so it is set afterwards. The
        // enumeration leaves out the root, which is therefore appended.
        foreach (var folder in Directory.EnumerateDirectories(published, "*", SearchOption.AllDirectories).Append(published))
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        return published;
    }
}
