/*
 * Defines the packaging tool's commands: drawing icons, building and checking a macOS bundle,
 * zipping a folder and checking a Windows program. Each factory declares its arguments and hands
 * an action to Running, which turns success into exit code 0 and the expected failures into a
 * message and exit code 1. The actions read the parsed values, leave the work to types such as
 * AppBundle and PeFile, and signal a failed check by throwing. The two macOS commands share Report
 * for printing and judging signatures.
 */
using System.CommandLine;
using Velmora.Packaging.Archives;
using Velmora.Packaging.Icons;
using Velmora.Packaging.MacOS;
using Velmora.Packaging.Windows;

namespace Velmora.Packaging;

/// <summary>Each command prints what it found on standard output, and why it failed on standard error with a non-zero exit.</summary>
static class Commands
{
    public const string IconName = "velmora";
    const int LinuxIconPixels = 256;

    // A player's package needs its files' permissions, and the executable bit above all, which Windows does not keep.
    const string KeepsNoPermissions = "packages are made on Linux or macOS, which keep the files' permissions";

    public static Command Icons()
    {
        var art = new Argument<FileInfo>("svg") { Description = "The game's square icon art." };
        var folder = new Argument<DirectoryInfo>("folder");
        var command = new Command("icons", $"Draws {IconName}.png, {IconName}.ico and {IconName}.icns from the art.") { art, folder };
        return Running(command, arguments =>
        {
            // One IconArt serves all three files, because it keeps what it has drawn: the
            // 256-pixel PNG is rendered once and used again in the .ico and the .icns.
            var icon = new IconArt(arguments.GetRequiredValue(art).FullName);
            var into = arguments.GetRequiredValue(folder).FullName;
            Directory.CreateDirectory(into);
            File.WriteAllBytes(Path.Combine(into, $"{IconName}.png"), icon.Png(LinuxIconPixels));
            File.WriteAllBytes(Path.Combine(into, $"{IconName}.ico"), IcoFile.Write(icon));
            File.WriteAllBytes(Path.Combine(into, $"{IconName}.icns"), IcnsFile.Write(icon));
        });
    }

    public static Command App()
    {
        var published = new Argument<DirectoryInfo>("published") { Description = "The game published for a macOS runtime." };
        var bundle = new Argument<DirectoryInfo>("bundle") { Description = "The .app folder to write." };
        var version = new Option<string>("--version") { Required = true };
        var icns = new Option<FileInfo>("--icns") { Required = true };
        var command = new Command("app", "Builds an application bundle from a published folder.") { published, bundle, version, icns };
        // The event is static and the handler is added when the command is built, not when it
        // runs. Calling App twice in one process would print each message twice.
        AppBundle.SignedAdHoc += file => Console.Error.WriteLine($"packaging app: {file} came unsigned and is now signed ad hoc");
        return Running(command, arguments =>
        {
            // The test sits inside the action so that the command can still be built and listed on
            // Windows; Running turns the exception into a message and exit code 1.
            if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException(KeepsNoPermissions);
            var signatures = AppBundle.Build(arguments.GetRequiredValue(published).FullName, arguments.GetRequiredValue(bundle).FullName,
                arguments.GetRequiredValue(version), arguments.GetRequiredValue(icns).FullName);
            // The bundle is already written by now, so a refusal here leaves it on disk for
            // inspection.
            Report(signatures);
        });
    }

    public static Command Zip()
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var zip = new Argument<FileInfo>("zip");
        var command = new Command("zip", "Zips a folder, keeping its permissions.") { folder, zip };
        return Running(command, arguments =>
        {
            if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException(KeepsNoPermissions);
            PlayerZip.Write(arguments.GetRequiredValue(folder).FullName, arguments.GetRequiredValue(zip).FullName);
        });
    }

    public static Command CheckWindows()
    {
        var program = new Argument<FileInfo>("exe");
        var version = new Option<string>("--version") { Required = true };
        var command = new Command("check-windows", "Checks that a program opens no console and carries an icon and the version.") { program, version };
        return Running(command, arguments =>
        {
            var exe = new PeFile(File.ReadAllBytes(arguments.GetRequiredValue(program).FullName));
            var expected = Version.Parse(arguments.GetRequiredValue(version));
            var found = exe.FileVersion();
            // Printed before the checks, so that a refused program still shows everything that was
            // found in it.
            Console.WriteLine($"subsystem {exe.Subsystem}, resource types {string.Join(' ', exe.ResourceTypes)}, file version {found}");
            if (exe.Subsystem != PeFile.WindowsGui) throw new InvalidDataException($"subsystem {exe.Subsystem}: it would open a console");
            if (!exe.ResourceTypes.Contains(PeFile.IconGroup)) throw new InvalidDataException("it carries no icon");
            if (found is null || found.Major != expected.Major || found.Minor != expected.Minor || found.Build != Math.Max(expected.Build, 0))
                throw new InvalidDataException($"its properties give version {found?.ToString() ?? "none"}, not {expected}");
        });
    }

    public static Command CheckMac()
    {
        var bundle = new Argument<DirectoryInfo>("bundle");
        var command = new Command("check-mac", "Checks the code signature of every Mach-O file in a bundle.") { bundle };
        return Running(command, arguments =>
        {
            var signatures = AppBundle.Signatures(arguments.GetRequiredValue(bundle).FullName);
            Report([.. signatures.Select(signature => (signature.File, signature.Report))]);
        });
    }

    /// <summary>
    /// Prints a line for every signature before it judges any, so one run shows all the refused
    /// slices and not just the first.
    /// </summary>
    static void Report(List<(string File, SignatureReport Report)> signatures)
    {
        foreach (var (file, report) in signatures)
            Console.WriteLine($"{file} {report.Architecture}: {(report.Valid ? $"signed {report.Kind} as {report.Identifier}" : report.Problem)}");
        // An empty list must fail by itself: the Any below is false for it, and a folder without a
        // single Mach-O file would pass.
        if (signatures.Count == 0) throw new InvalidDataException("no Mach-O file");
        if (signatures.Any(signature => !signature.Report.Valid)) throw new InvalidDataException("a file would not load on macOS");
    }

    /// <summary>
    /// Gives the command its action and returns the same command, so a factory can end in one
    /// expression. Only the exception types in the filter become a short message and exit code 1; a
    /// check that should fail in this way has to throw one of them.
    /// </summary>
    static Command Running(Command command, Action<ParseResult> action)
    {
        command.SetAction(arguments =>
        {
            try
            {
                action(arguments);
                return 0;
            }
            catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException or PlatformNotSupportedException)
            {
                Console.Error.WriteLine($"packaging {command.Name}: {problem.Message}");
                return 1;
            }
        });
        return command;
    }
}
