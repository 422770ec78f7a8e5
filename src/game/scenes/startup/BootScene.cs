namespace Velmora.Scenes.Startup;

/// <summary>The title picture with the start-up's bar. When the bar is full it fades into the loading scene under it.</summary>
public static class BootScene
{
    public static Node Build()
    {
        var progress = new LoadingSceneProgressTarget();
        var splash = new Node("Splash").With(new Canvas(1), new CanvasGroup(), progress).Holding(
            Title(),
            Kit.Bar(560, out var fill, height: 56).At(0, -340));
        fill.FillAmount = 0;
        progress.ProgressChanged += value => fill.FillAmount = value;
        return new Node("Scene").With(new InitializationSceneLoader()).Holding(splash);
    }

    public static Node Title() => new Node("Title").Holding(Kit.Backdrop("title/background"), Kit.Picture("title/logo").At(0, 312));
}
