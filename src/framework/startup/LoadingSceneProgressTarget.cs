using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Startup;

/// <summary>The loading bar's end of the start-up progress. It hides itself when the bar is full.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class LoadingSceneProgressTarget : Component
{
    /// <summary>In seconds.</summary>
    public float durationFade = 0.25f;

    /// <summary>For the bar's view.</summary>
    public event Action<float>? ProgressChanged;

    public float Progress { get; private set; }

#pragma warning disable IDE1006 // Keeps its documented name.
    CanvasGroup canvasGroup => Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup());
#pragma warning restore IDE1006

    public void SetProgress(float value)
    {
        Progress = value;
        ProgressChanged?.Invoke(value);
        if (value != 1) return;
        canvasGroup.FadeTo(0, durationFade);
        this.After(Wait.RealSeconds(durationFade), () => Node.Active = false);
    }
}
