namespace Velmora.Animations.Rewards;

/// <summary>Shows granted rewards. It lives for the whole run, and gives each scene a <see cref="RewardShow"/> of its own.</summary>
public sealed class RewardAnimation : Singleton<RewardAnimation>
{
    RewardShow? _show;

    /// <summary>Some reward is still on its way.</summary>
    public bool IsShowing => _show is { IsAlive: true, IsBusy: true };

    // A reward can be granted before its scene has announced itself.
    RewardShow Show
    {
        get
        {
            GeneratorPool();
            return _show!;
        }
    }

    public override void Initialize()
    {
        this.Listen(GlobalEventType.LevelInitialized, GeneratorPool);
        this.Listen(GlobalEventType.MapSceneOpened, GeneratorPool);
        DebugSystem.Log("[RewardAnimation] - Initialize.");
    }

    /// <summary>Makes the icons of the present scene, unless it has them already.</summary>
    public void GeneratorPool()
    {
        if (_show is { IsAlive: true }) return;
        var settings = RewardSystemSettings.Instance;
        var pool = new ObjectsPool(settings.emptyRewardPrefab!, settings.maxNumberIcons, true, UITargets.Instance.Parent, "Reward");
        // The counters keep to the window's edges, which may lie beyond the stage.
        _show = pool.ParentObject.With(new BeyondStage()).Add(new RewardShow(settings, pool));
    }

    /// <param name="addResourceMethod">Called once for each reward, unless it was added before the animation.</param>
    public void Visualisation(
        IReadOnlyList<RewardConfiguration> reward, Vector3 startPosition, RewardVisualisation visualisation,
        Action<RewardType, int>? addResourceMethod = null, Action? onComplete = null, bool enableSound = true,
        bool addBeforeAnimation = false)
    {
        var add = addBeforeAnimation ? null : addResourceMethod;
        var owed = reward.Select(item => Show.Owe(item, add)).ToList();
        if (visualisation == RewardVisualisation.NoMovement) Show.InPlace(owed, startPosition, enableSound, onComplete);
        else Show.Fly(owed, startPosition, enableSound, onComplete);
    }

    public void VisualisationWithLabel(
        RewardConfiguration reward, Vector3 startPosition, float scale, string labelText, Action? onComplete = null,
        bool enableSound = true) =>
        Show.WithLabel(reward.type, startPosition, scale, labelText, enableSound, onComplete);
}
