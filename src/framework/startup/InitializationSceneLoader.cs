using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Startup;

/// <summary>
/// Lets the first scene show for a moment, then adds the next scene in build order to it. The next scene is built meanwhile,
/// and only opens once the moment is over.
/// </summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class InitializationSceneLoader : Component
{
    /// <summary>In seconds of game time.</summary>
    public float delay = 0.25f;

    protected override void OnCreate()
    {
        var scenes = SceneSet.Current;
        var next = scenes.LoadAsync(scenes.Definitions[scenes.ActiveIndex + 1].Name, additive: true);
        next.AllowActivation = false;
        next.BuildsAhead = true;
        this.After(delay, () => next.AllowActivation = true);
    }
}
