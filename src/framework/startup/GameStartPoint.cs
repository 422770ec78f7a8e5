using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Startup;

/// <summary>The end of the start-up: loads the game's first scene, or goes back to the one that the run was started in.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class GameStartPoint : Component
{
    static readonly RunLocal<bool> Initialized = new();

    public SceneField LoadingScene = new();
    public SceneField FirstScene = new();

    /// <summary>Load <see cref="LoadingScene"/> rather than <see cref="FirstScene"/>.</summary>
    public bool needLoadingScreen;
    public bool autoStartLoading = true;
    public bool additive;
    public string GoToSceneName = "";

    public static bool IsInitialized => Initialized.Value;

    /// <summary>Stays null after a forwarded start.</summary>
    public SceneLoad? LoadingSceneOperation { get; private set; }

    public float ProgressLoading => LoadingSceneOperation?.Progress ?? 0;

    protected override void OnCreate()
    {
        if (IsInitialized) return;
        Initialized.Value = true;
        if (!PlayModeController.IsForwardingToInitialization) return;
        GoToSceneName = PlayModeController.GetBackToSceneName;
        PlayModeController.FinalizeForwarding();
    }

    protected override void OnStart()
    {
        if (GoToSceneName != "")
        {
            SceneSet.Current.LoadAsync(GoToSceneName);
            GoToSceneName = "";
        }
        else if (autoStartLoading)
        {
            LoadingSceneOperation = SceneSet.Current.LoadAsync(needLoadingScreen ? LoadingScene : FirstScene, additive);
        }
    }
}
