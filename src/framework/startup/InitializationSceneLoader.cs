namespace Ostrel.Startup;

/// <summary>Lets the first scene show for a moment, then adds the next scene in build order to it.</summary>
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
