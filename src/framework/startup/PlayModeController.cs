using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Startup;

/// <summary>
/// Sends a run that starts in a later scene through the initialization scene first. It belongs first on the scene's root,
/// so that no other component comes to life without the framework.
/// </summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class PlayModeController : Component
{
    static readonly RunLocal<string?> ForwardedFrom = new();

    public SceneField InitializationScene = new();
    public bool GetBackHere;

    public static bool IsForwardingToInitialization => ForwardedFrom.Value != null;

    public static string GetBackToSceneName => ForwardedFrom.Value ?? "";

    public static void FinalizeForwarding() => ForwardedFrom.Value = null;

    protected override void OnCreate()
    {
        if (GameStartPoint.IsInitialized) return;
        var scenes = SceneSet.Current;
        ForwardedFrom.Value = GetBackHere ? scenes.Active.Name : "";
        foreach (var root in scenes.Open) root.Active = false;
        scenes.LoadAsync(InitializationScene);
    }
}
