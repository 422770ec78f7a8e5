using System.Reflection;

namespace Ostrel.Startup;

/// <summary>The framework's part of an initialization scene: all seven systems, wired to their settings and to the sequence.</summary>
public static class FrameworkRoot
{
    /// <param name="game">Searched for the game's own resource classes.</param>
    /// <param name="projectSystems">The game's own systems. They start once the framework is up, and outlive the scene.</param>
    public static Node Build(Assembly game, Node projectSystems, GameStartPoint startPoint)
    {
        var mixer = new AudioMixer(SoundSystem.EffectsGroup, SoundSystem.MusicGroup);
        var sound = new SoundSystem
        {
            settings = SoundSettings.Instance ?? new SoundSettings(),
            FXSource = new AudioSource(mixer, SoundSystem.EffectsGroup),
            ComboSequenceFxSource = new AudioSource(mixer, SoundSystem.EffectsGroup),
            musicSource = new AudioSource(mixer, SoundSystem.MusicGroup),
        };

        return new Node("Ostrel").Holding(
            SystemNode<LoadingSceneProgressor>(new(), out _),
            SystemNode(new DebugSystem { Settings = DebugSettings.Instance }, out var debug),
            SystemNode(new ResourcesSystem { GameAssembly = game }, out var resources),
            SystemNode<SoundSystem>(sound, out _).Holding(
                new Node("Effects").With(sound.FXSource).Inactive(),
                new Node("Combo").With(sound.ComboSequenceFxSource).Inactive(),
                new Node("Music").With(sound.musicSource).Inactive()),
            SystemNode(new GlobalEventsSystem(), out var events),
            SystemNode(new LocalizationManager(), out var localization),
            SystemNode(new ProgressSystem { settings = ContentLibrary.Current.Settings<ProgressSettings>() }, out var progress),
            SystemNode(new GameLogicSystem { settings = GameLogicSettings.Instance }, out var logic),
            new Node("ProjectSystems").With(new KeptAcrossScenes()).Holding(projectSystems.Inactive()),
            new Node(nameof(GameStartPoint)).With(startPoint).Inactive(),
            new Node(nameof(InitializationSequence)).With(new InitializationSequence
            {
                debugSystem = debug,
                resourcesSystem = resources,
                soundSystem = sound,
                globalEventsSystem = events,
                localizationManager = localization,
                progressSystem = progress,
                gameLogicSystem = logic,
                FXSource = sound.FXSource.Node,
                comboSource = sound.ComboSequenceFxSource.Node,
                musicSource = sound.musicSource.Node,
                projectSystems = projectSystems,
                gameStartPoint = startPoint.Node,
            }));
    }

    // The sequence initialises the systems. A second time, on their first frame, would drop every subscription of the bus.
    static Node SystemNode<T>(T system, out T added) where T : Singleton<T>
    {
        system.AutoInitializeOnStart = false;
        return new Node(typeof(T).Name).With(system, out added);
    }

    sealed class KeptAcrossScenes : Component
    {
        protected override void OnCreate() => Node.KeepAcrossScenes();
    }
}
