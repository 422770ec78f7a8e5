namespace Ostrel.Startup;

/// <summary>The loading bar's end of the start-up progress. It hides itself when the bar is full.</summary>
public sealed class LoadingSceneProgressTarget : Component
{
    /// <summary>In seconds.</summary>
    public float durationFade = 0.25f;

    /// <summary>For the bar's view.</summary>
    public event Action<float>? ProgressChanged;

    public float Progress { get; private set; }

    CanvasGroup canvasGroup => Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    public void SetProgress(float value)
    {
        Progress = value;
        ProgressChanged?.Invoke(value);
        if (value != 1) return;
        canvasGroup.FadeTo(0, durationFade);
        this.After(Wait.RealSeconds(durationFade), () => Node.Active = false);
    }
}
