using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

/// <summary>The dialogs that stand in for the screens of outside services.</summary>
public static class StandInViews
{
    public static void AddTo(SceneFrame scene)
    {
        AdDebuggerView.AddTo(scene);
        LoginView.AddTo(scene);
        StoreView.AddTo(scene);
        AdView.AddTo(scene);
    }

    /// <summary>The line by which a dialog says that it is not the real thing.</summary>
    public static Node Notice(string key, float width) =>
        Plate(width, 60).Holding(
            Tag("standin.tag", 190).At(85 - width / 2, 0),
            Caption(key, width - 230, 28).At(85, 1));
}
