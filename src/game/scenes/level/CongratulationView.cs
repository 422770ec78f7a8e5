/*
 * Shows a short congratulation when the level is won, before the results. Victory is claimed
 * through scene.Ending, so nothing happens if the level has already ended. The screen then closes
 * by itself after CongratulationPanel.Seconds and raises ZarvoOnCongratulationsEnd for whatever
 * follows.
 */
using Velmora.Scenes.Effects;
using Velmora.UI.Controllers.Results;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

public static class CongratulationView
{
    public static void AddTo(LevelScene scene)
    {
        // In order of stars, so the banner for n stars is at index n - 1. All start inactive, and
        // the panel receives the array in this order.
        Node[] banners =
            [Banner("congratulation.oneStar", 1), Banner("congratulation.twoStars", 2), Banner("congratulation.threeStars", 3)];
        var effect = new ParticleEmitter(
            Particles.Sparks(46, 2400, Particles.Rainbow), Particles.Twinkles(30, new(1300, 520), Particles.Gold) with { Duration = 1.6f });
        var view = scene.Add(Layer.Panels, View.Plain("Congratulation", ViewPreset.Fade, [.. banners, new Node("Sparks").With(effect)]));
        view.Showing += view.Node.Add(new CongratulationPanel(banners, effect)).Initialize;

        var screen = scene.Main.Screen(view);
        scene.Ending.By(scene.Main.Portal(ZarvoOnLevelVictory)).To(screen);
        screen.After(CongratulationPanel.Seconds).Close().Raise(ZarvoOnCongratulationsEnd);
    }

    static Node Banner(string key, int stars) => new Node("Banner").With(new CanvasGroup()).Inactive().Holding(
        Picture("effects/rays", 900).At(0, 70),
        Row(0, Enumerable.Range(0, stars).Select(_ => Picture("ui/star", 170))).At(0, 190),
        Ribbon(key, 600).Scaled(1.7f).At(0, -10));
}
