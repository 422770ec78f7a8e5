/*
 * Runs the content checks in one game and fails if they leave any finding. Inspect opens the game
 * on the given folder, hands the same Findings to the checks in turn and adds the game's own
 * errors last.
 */
using System.CommandLine;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Check;

public static class CheckCommand
{
    // Each runs in a game that stands at its title screen.
    static readonly Action<Findings>[] Checks =
    [
        AssetChecks.SettingsLoad,
        SettingsRules.CheckAll,
        LevelRules.CheckAll,
        TutorialRules.CheckAll,
        AssetChecks.TemplatesBuild,
        AssetChecks.EverySoundHasAClip,
        AssetChecks.NamesAndFilesAgree,
    ];

    public static Command Create() => new Command("check", "Loads all content through the game's loaders and applies every rule to it.")
        .Running(_ =>
        {
            var problems = Inspect(Repository.Content);
            foreach (var problem in problems) Cli.Progress(problem);
            Cli.Result(new { problems });
            return problems.Count == 0;
        });

    public static IReadOnlyList<string> Inspect(string contentFolder)
    {
        var findings = new Findings();
        using var game = new Driver(new DriverOptions { ContentFolder = contentFolder, Tutorials = true });
        // A refusal that escapes a check ends only that check; the next one still runs.
        foreach (var check in Checks) findings.Try(() => check(findings));
        foreach (var error in game.Errors) findings.Add(error);
        return findings.Problems;
    }
}
