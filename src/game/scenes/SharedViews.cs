using Velmora.Scenes.Overlays;

namespace Velmora.Scenes;

/// <summary>The views that both the map and the level scene carry.</summary>
public static class SharedViews
{
    public static void AddTo(SceneFrame scene)
    {
        HudCounters.AddTo(scene);
        SettingsView.AddTo(scene);
        WalletView.AddTo(scene);
        DailyBonusView.AddTo(scene);
        RatingView.AddTo(scene);
        TutorialView.AddTo(scene);
        StandInViews.AddTo(scene);
        FadeView.AddTo(scene);
    }
}
