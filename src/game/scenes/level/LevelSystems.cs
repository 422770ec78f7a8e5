/*
 * Adds the score, stars, series, booster and hint systems to a level scene. AddTo stores the
 * score, stars and series systems on the scene; TableView.AddTo reads the last two while it builds
 * the game process, so AddTo has to run before it. AddHints then ties the hints to the opening and
 * closing of dimmed views.
 */
using Velmora.Animations.Meta;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Hints;
using Velmora.Gameplay.Core.Score;
using Velmora.Gameplay.Core.Series;
using Velmora.Gameplay.Core.Stars;
using Velmora.Scenes.Effects;

namespace Velmora.Scenes.Level;

/// <summary>The systems that reward and help the player at the table. The level process initialises them.</summary>
public static class LevelSystems
{
    public static void AddTo(LevelScene scene)
    {
        var content = ContentLibrary.Current;
        scene.Score = scene.AddSystem(new ScoreSystem(content.Settings<ScoreSettings>()) { AutoInitializeOnStart = false });
        scene.Stars = scene.AddSystem(new StarsController());
        // The inner AddSystem is an argument, so the trap animation is registered before the
        // series controller that receives it.
        scene.Series = scene.AddSystem(new SeriesController(scene.AddSystem(new TrapSystemSeriesElementAnimation(scene.SeriesDisplay))));
        scene.AddSystem(new BoostersController { AutoInitializeOnStart = false });
        scene.AddSystem(new BoomerangPreBooster(new Template("boomerang", BoosterTools.Boomerang)) { AutoInitializeOnStart = false });
        scene.AddSystem(new ScissorsPreBooster(new Template("scissors", BoosterTools.Scissors)) { AutoInitializeOnStart = false });
    }

    /// <summary>Last of all, so that it knows every panel that can cover the table.</summary>
    public static void AddHints(LevelScene scene)
    {
        var hints = scene.AddSystem(new HintsOfMoves(ContentLibrary.Current.Settings<HintsOfMovesSettings>()));
        // Views without a Dim are left out, so showing one does not lower the hints.
        var dialogs = scene.Views.Where(view => view.Dim != null).ToList();
        foreach (var dialog in dialogs)
        {
            dialog.Showing += TellHints;
            dialog.Hiding += TellHints;
        }

        void TellHints()
        {
            // Asks the whole list, not just the view that raised the event: when the upper of two
            // dialogs closes, the lower one still counts as covering.
            var covered = dialogs.Exists(dialog => dialog.IsOpen);
            hints.OpenDialog(covered);
            if (covered) hints.DropLayer();
            else hints.RaiseLayer();
        }
    }
}
