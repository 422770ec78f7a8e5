/*
 * Asks the player to confirm before a level is given up. The Hud's cross, which is also the Hud's
 * back click, opens the panel unless the level has ended. Close and resume both return to the
 * table, and confirm alone leads on to scene.GiveUp.
 */
using Velmora.UI.Controllers.Results;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>The question before a level is given up.</summary>
public static class QuitView
{
    public static void AddTo(LevelScene scene)
    {
        scene.AddToHud(IconButton("Quit", "icons/cross", Tone.Red, out var quit).At(875, 370).HuggingEdges(1, 1));
        scene.Hud.BackClicks = quit;

        var view = scene.Add(Layer.Panels, View.Panel("Quit",
            ClosablePanel("quit.title", 880, 700, out var close).Holding(
                Warning("quit.life", Picture("meta/heart-broken", 260)).As(out var plain),
                Warning("quit.lifeAndStars", Picture("meta/heart-broken", 200), LevelHud.StarsChest(240).Sized(220, 220))
                    .As(out var extraStars),
                Row(30,
                    TextButton("Confirm", "quit.confirm", Tone.Red, out var confirm),
                    TextButton("Resume", "quit.resume", Tone.Green, out var resume)).At(0, -216))));
        // Both warnings are built at the same spot in the panel, so only one can be read at a
        // time. The controller holds both and is called at each showing.
        view.Showing += view.Node.Add(new QuitLevelPanelController(plain, extraStars)).OnShowPanel;

        var screen = scene.Main.Screen(view);
        scene.Main.OnClick(quit).Unless(scene.Ending.Ended).To(screen);
        screen.OnClick(close).Close();
        screen.OnClick(resume).Close();
        screen.OnClick(confirm).To(scene.GiveUp);
    }

    static Node Warning(string textKey, params Node[] atStake) =>
        new Node("Warning").Holding(Row(30, atStake).At(0, 130), Text(textKey, 720, 130).At(0, -66));
}
