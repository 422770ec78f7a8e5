namespace Velmora.Scenes;

/// <summary>The curtain that is down when a scene starts, and behind which the next one is loaded.</summary>
public static class FadeView
{
    const float SecondsToCover = 0.26f;

    public static void AddTo(SceneFrame scene)
    {
        var view = scene.Add(Layer.Fade, View.Plain("Fade", ViewPreset.Fade,
            new Node("Curtain").With(new CoverWindow(), new Image(Palette.Navy) { BlocksClicks = true }),
            Kit.Picture("effects/glow", 1500).With(new BeyondStage()).Also(glow => glow.Get<Image>().Colour = Palette.Sky.WithAlpha(0.6f)),
            Kit.Picture("title/logo").Scaled(0.8f)).AlreadyShown());
        view.Modal = true;

        // Once the scene is being left, nothing lifts the curtain again and no second load begins.
        var leaving = new FlowLatch();
        var fade = scene.AddGraph("Fade");
        fade.Portal(GlobalEventType.ZarvoFadeScreenShow).Unless(leaving).Do(() => view.Show());
        fade.Portal(GlobalEventType.ZarvoFadeScreenHide).Unless(leaving).Do(() => view.Hide());
        LoadOn(GlobalEventType.ZarvoLoadMap, SceneNames.Map);
        LoadOn(GlobalEventType.ZarvoLoadCoreGameplay, SceneNames.Level);

        void LoadOn(GlobalEventType request, string next) =>
            fade.Portal(request).Once(leaving).Do(() => view.Show()).After(SecondsToCover).Do(() => SceneSet.Current.LoadAsync(next));
    }
}
