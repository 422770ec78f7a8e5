using System.Runtime.Versioning;

namespace Velmora.Packaging.MacOS;

/// <summary>Turns a published folder into an application bundle: the program and its libraries in Contents/MacOS, the content
/// and fonts in Contents/Resources, where the game looks for them beside its own folder.</summary>
public static class AppBundle
{
    public const string Executable = "velmora";
    public static readonly string[] ResourceFolders = ["content", "fonts"];

    /// <summary>Fires for each file that came unsigned and has been signed ad hoc, relative to the bundle.</summary>
    public static event Action<string>? SignedAdHoc;

    /// <returns>The signature of every Mach-O slice in the bundle, by file relative to the bundle.</returns>
    [UnsupportedOSPlatform("windows")]
    public static List<(string File, SignatureReport Report)> Build(string published, string bundle, string version, string icns)
    {
        if (Directory.Exists(bundle)) Directory.Delete(bundle, recursive: true);
        var contents = Path.Combine(bundle, "Contents");
        var program = Path.Combine(contents, "MacOS");
        var resources = Path.Combine(contents, "Resources");
        Directory.CreateDirectory(contents);
        Directory.CreateDirectory(resources);

        CopyFolder(published, program);
        foreach (var folder in ResourceFolders)
            Directory.Move(Path.Combine(program, folder), Path.Combine(resources, folder));
        File.Copy(icns, Path.Combine(resources, Path.GetFileName(icns)));

        // A signature that is there but broken is left for the check to refuse: the file changed after its maker signed it.
        foreach (var (file, report, _) in Signatures(bundle))
            if (report.Problem == CodeSignature.NoSignature && SignAdHoc(Path.Combine(bundle, file))) SignedAdHoc?.Invoke(file);
        var signatures = Signatures(bundle);
        var minimum = signatures.Select(signature => signature.Minimum).OfType<Version>().Max()
            ?? throw new InvalidDataException("no program or library says which macOS it needs");
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoPlist.Write(Executable, Path.GetFileName(icns), version, minimum));
        return [.. signatures.Select(signature => (signature.File, signature.Report))];
    }

    /// <summary>Every Mach-O slice under the folder, with the oldest macOS it loads on.</summary>
    public static List<(string File, SignatureReport Report, Version? Minimum)> Signatures(string folder)
    {
        var found = new List<(string, SignatureReport, Version?)>();
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(path);
            if (!MachOFile.IsMachO(bytes)) continue;
            var file = Path.GetRelativePath(folder, path);
            IReadOnlyList<MachOSlice> slices;
            try
            {
                slices = MachOFile.Slices(bytes);
            }
            catch (InvalidDataException problem)
            {
                found.Add((file, new SignatureReport("?", problem.Message), null));
                continue;
            }
            foreach (var slice in slices) found.Add((file, CodeSignature.Check(slice), slice.MinimumSystem()));
        }
        return found;
    }

    /// <returns>False for a universal file, whose slices would move: those come signed from their makers.</returns>
    static bool SignAdHoc(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (MachOFile.Slices(bytes).Count != 1 || !MachOFile.IsThin(bytes)) return false;
        File.WriteAllBytes(path, AdHocSigner.Sign(bytes, Path.GetFileNameWithoutExtension(path)));
        return true;
    }

    [UnsupportedOSPlatform("windows")]
    static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            File.Copy(file, copy);
            File.SetUnixFileMode(copy, File.GetUnixFileMode(file));
        }
    }
}
