namespace Ostrel.Startup;

/// <summary>How far the start-up has come, from 0 to 1.</summary>
public sealed class LoadingSceneProgressor : Singleton<LoadingSceneProgressor>
{
    /// <summary>Raised by every assignment, also of the same value.</summary>
    public event Action<float>? OnProgressChanged;

    public float Progress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            OnProgressChanged?.Invoke(field);
        }
    }

    public override void Initialize() => Progress = 0;

    public float GetProgress() => Progress;

    public void SetProgress(float value) => Progress = value;

    public void AddProgress(float value) => Progress += value;

    protected override void OnDestroy() => OnProgressChanged = null;
}
