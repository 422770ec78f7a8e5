using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Startup;

/// <summary>Lets the first scene show for a moment, then adds the next scene in build order to it.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class InitializationSceneLoader : Component
{
    /// <summary>In seconds of game time.</summary>
    public float delay = 0.25f;

    protected override void OnCreate() => this.After(delay, () =>
    {
        var scenes = SceneSet.Current;
        scenes.LoadAsync(scenes.Definitions[scenes.ActiveIndex + 1].Name, additive: true);
    });
}
