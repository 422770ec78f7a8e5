using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Startup;

/// <summary>
/// Starts the framework's systems in order, then the game's own, then the next scene, and moves the loading bar along.
/// A system that is absent or disabled is skipped. It belongs after the systems in the tree, so that they have registered.
/// </summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class InitializationSequence : Component
{
    const float PROGRESS_DIVIDERS = 3;
    const float PROGRESS_ALL_OSTREL = 1 / PROGRESS_DIVIDERS;
    const float PROGRESS_PROJECT_SYSTEMS = 1 / PROGRESS_DIVIDERS;
    const float PROGRESS_STEP_OSTREL_COMPONENT = PROGRESS_ALL_OSTREL / 7;

    public DebugSystem? debugSystem;
    public ResourcesSystem? resourcesSystem;
    public SoundSystem? soundSystem;
    public GlobalEventsSystem? globalEventsSystem;
    public LocalizationManager? localizationManager;
    public ProgressSystem? progressSystem;
    public GameLogicSystem? gameLogicSystem;

    /// <summary>Inactive until the sound system has read the player's switches.</summary>
    public Node? FXSource, comboSource, musicSource;

    /// <summary>The parent of the game's own systems, inactive until the framework is up.</summary>
    public required Node projectSystems;

    /// <summary>Carries the <see cref="GameStartPoint"/>, inactive until the end.</summary>
    public required Node gameStartPoint;

#pragma warning disable IDE1006 // Keeps its documented name.
    static LoadingSceneProgressor progressor => LoadingSceneProgressor.Instance;
#pragma warning restore IDE1006

    [DoesNotReturn]
    public static void Error(string nameSystem) => throw new InvalidOperationException(
        $"{nameSystem} - Выключены необходимые модули для запуска данной системы. Подробнее о связях систем " +
        "в документации на сайте или в комментарии в инспекторе объекта Ostrel.");

    // Until the hand-over ends, each frame of the start-up waits only for the one before it.
    protected override void OnCreate()
    {
        Run.Current.StartsWith(this);
        StartRoutine(StartFramework());
    }

    IEnumerable<Wait> StartFramework()
    {
        if (Run.Current.Root.FindBelow<LoadingSceneProgressTarget>() is { } bar)
        {
            var source = progressor;
            source.OnProgressChanged += bar.SetProgress;
            bar.OnDestroyed(() => source.OnProgressChanged -= bar.SetProgress);
        }

        (Component? System, Component?[] Needs, Func<Routine> Start)[] steps =
        [
            (debugSystem, [], () => AtOnce(debugSystem!.Initialize)),
            (resourcesSystem, [debugSystem], () => resourcesSystem!.InitAsync()),
            (soundSystem, [debugSystem], () => AtOnce(StartSound)),
            (globalEventsSystem, [debugSystem], () => globalEventsSystem!.InitAsync()),
            (localizationManager, [debugSystem], () => AtOnce(localizationManager!.Initialize)),
            (progressSystem, [debugSystem, resourcesSystem, globalEventsSystem], () => AtOnce(progressSystem!.Initialize)),
            (gameLogicSystem, [debugSystem, resourcesSystem, globalEventsSystem, soundSystem], () => gameLogicSystem!.InitAsync()),
        ];
        foreach (var (system, needs, start) in steps)
        {
            if (!IsOn(system)) continue;
            if (!needs.All(IsOn)) Error(system.GetType().Name);
            var starting = start();
            yield return starting;
            if (starting.Failed) yield break;
            progressor.AddProgress(PROGRESS_STEP_OSTREL_COMPONENT);
        }
        progressor.SetProgress(PROGRESS_ALL_OSTREL);
        StartRoutine(HandOver());
    }

    IEnumerable<Wait> HandOver()
    {
        yield return Wait.Frame;
        projectSystems.Active = true;
        yield return Wait.Frame;
        progressor.AddProgress(PROGRESS_PROJECT_SYSTEMS);
        var startPoint = gameStartPoint.Get<GameStartPoint>();
        gameStartPoint.Active = true;
        yield return Wait.Frame;

        while (Enabled && startPoint.LoadingSceneOperation is not { IsDone: true })
        {
            progressor.SetProgress(PROGRESS_ALL_OSTREL + PROGRESS_PROJECT_SYSTEMS + startPoint.ProgressLoading / PROGRESS_DIVIDERS);
            yield return Wait.Frame;
        }
        if (Enabled) progressor.SetProgress(1);
    }

    void StartSound()
    {
        soundSystem!.Initialize();
        foreach (var source in new[] { FXSource, comboSource, musicSource }) source?.Active = true;
    }

    static bool IsOn([NotNullWhen(true)] Component? system) => system is { IsAlive: true, Enabled: true };

    static Routine AtOnce(Action start)
    {
        start();
        return Routine.Finished;
    }
}
