/*
 * Times the game's executable from outside and reads its CPU share and memory. Measure first has
 * Rehearse play a headless round, which yields the place of each button and a data folder of
 * saves. All launches but the new install's then use that folder, and the last of them stays open
 * for the scene changes. The local functions share places, game and cpuPercent, and each needs the
 * game to stand where the step before left it.
 */
using Velmora.Desktop;
using Velmora.Scenes;
using Velmora.Tutorial;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bench;

/// <summary>What only the real process shows. Linux with Xvfb only.</summary>
static class ProcessBench
{
    /// <summary>
    /// Counts the launch that stays open: four are timed and closed, and the fifth is the game
    /// measured afterwards.
    /// </summary>
    const int Launches = 5;
    const int PanelMs = 900;
    const int DealMs = 4000;
    const int IdleSeconds = 4;

    // One more would meet an interstitial.
    const int RoundTrips = 3;

    /// <summary>
    /// In stage units. ChangeScene reads the curtain here, so no scene may show navy at this point.
    /// </summary>
    static readonly Vector2 Corner = new(8, 540);
    static readonly Vector2 BesidePlayText = new(-150, 0);
    /// <summary>
    /// The order counts: the first opens the panel and the second closes it, both in the rehearsal
    /// and in MeasurePanelOverMap.
    /// </summary>
    static readonly string[] OverMap = ["Hud/Shop", "Shop/Close"];

    /// <param name="size">The window's, which is also the screen's.</param>
    public static object Measure(FileInfo executable, FileInfo screen, WindowSize size)
    {
        // At the window's own size: the Hud keeps to the window's edges, so its buttons are elsewhere on a screen of another shape.
        using var rehearsal = new Driver(new DriverOptions
        {
            Now = DateTime.UtcNow,
            Tutorials = true,
            WindowSize = new Vector2(size.Width, size.Height),
        });
        var places = Rehearse(rehearsal);
        // The headless run ends before a real process opens the same folder. The driver itself
        // lives until Measure returns, as the launches still need its DataFolder.
        rehearsal.Run.Dispose();

        var launches = Enumerable.Range(1, Launches - 1).Select(_ => TimeLaunch(rehearsal.DataFolder)).ToList();
        var newInstallToPlayMs = Math.Round(TimeLaunch(Path.Combine(rehearsal.DataFolder, "new")));
        using var game = new WatchedGame(executable, screen, rehearsal.DataFolder, size);
        launches.Add(AwaitPlay(game));

        var (cpuPercent, residentMb) = (new Dictionary<string, double>(), new List<double>());
        var (toLevel, toMap) = (new List<double>(), new List<double>());
        Thread.Sleep(DealMs);
        cpuPercent["title"] = game.MeasureCpu(IdleSeconds);
        // The result is dropped, so that the way from the title to the map does not count among
        // the returns from a level.
        ChangeScene("Loading/Play");
        cpuPercent["map"] = game.MeasureCpu(IdleSeconds);
        MeasurePanelOverMap();
        for (var trip = 0; trip < RoundTrips; trip++)
        {
            toLevel.Add(ChangeScene(BenchPlay.MapToLevel));
            if (trip == 0) MeasureTableAtRest();
            toMap.Add(ChangeScene(BenchPlay.LevelToMap));
            residentMb.Add(game.ResidentMb);
        }

        return new
        {
            launchToPlayMs = Spread.Of(launches),
            newInstallToPlayMs,
            mapToLevelMs = Spread.Of(toLevel),
            levelToMapMs = Spread.Of(toMap),
            cpuPercent,
            residentMb,
            peakResidentMb = game.PeakResidentMb,
            window = $"{size.Width}x{size.Height}",
            load = Figures.Load,
        };

        double TimeLaunch(string dataFolder)
        {
            using var brief = new WatchedGame(executable, screen, dataFolder, size);
            return AwaitPlay(brief);
        }

        double AwaitPlay(WatchedGame starting)
        {
            WatchedGame.Await(() => IsGreen(starting.ColourAt(places["Loading/Play"] + BesidePlayText)), "the Play button");
            return starting.MsSinceLaunch;
        }

        // For how long the curtain is fully down.
        double ChangeScene(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                // Gives the panel that the previous click opened time to stand still before the
                // next click.
                Thread.Sleep(PanelMs);
                game.Click(places[button]);
            }
            // Two waits make one figure: a curtain first seen at 9000 ms after launch and gone at
            // 9640 gives 640. The clicks and the wait for the curtain stay outside it.
            WatchedGame.Await(() => game.ColourAt(Corner) == Palette.Navy, $"the curtain after {buttons[^1]}");
            var covered = game.MsSinceLaunch;
            WatchedGame.Await(() => game.ColourAt(Corner) != Palette.Navy, $"the scene after {buttons[^1]}");
            var change = game.MsSinceLaunch - covered;
            // After the figure is taken, so it costs nothing there, and callers may measure the
            // CPU at once.
            Thread.Sleep(DealMs);
            return change;
        }

        void MeasurePanelOverMap()
        {
            game.Click(places[OverMap[0]]);
            Thread.Sleep(PanelMs);
            cpuPercent["panel"] = game.MeasureCpu(IdleSeconds);
            game.Click(places[OverMap[1]]);
            Thread.Sleep(PanelMs);
        }

        void MeasureTableAtRest()
        {
            cpuPercent["table"] = game.MeasureCpu(IdleSeconds);
            // Focus is given first so that there is some to take away, whatever the window had
            // before.
            WatchedGame.Focus(true);
            WatchedGame.Focus(false);
            Thread.Sleep(PanelMs);
            cpuPercent["away"] = game.MeasureCpu(IdleSeconds);
            WatchedGame.Focus(true);
        }
    }

    /// <summary>
    /// Margins instead of one exact colour: (0.3, 0.8, 0.2) passes, while white fails, as its green
    /// does not exceed its red.
    /// </summary>
    static bool IsGreen(Colour colour) => colour.G > colour.R + 0.15f && colour.G > colour.B + 0.3f;

    /// <summary>Plays the round headless, which finds its buttons and leaves saves on which no offer or tutorial is due.</summary>
    static Dictionary<string, Vector2> Rehearse(Driver game)
    {
        var tutorials = InteractiveTutorialSystem.Instance;
        foreach (var sequence in tutorials.Settings.sequences) tutorials.DataController.SetTutorialState(sequence.id, true);
        game.StartOnMap(BenchPlay.Level);
        // Back to the title, since Loading/Play is the first button looked up below.
        game.Restart();
        game.Settle();
        // ToDictionary takes the names one by one, and each press brings the next button on show.
        // A name that occurs twice would throw.
        return OverMap.Concat(BenchPlay.MapToLevel).Concat(BenchPlay.LevelToMap).Prepend("Loading/Play").ToDictionary(name => name, name =>
        {
            var point = game.Buttons.First(button => button.Name == name).Point;
            game.Go(name);
            return point;
        });
    }
}
