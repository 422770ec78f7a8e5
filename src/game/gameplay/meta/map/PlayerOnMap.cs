using Velmora.Animations.Meta;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Challenges;

namespace Velmora.Gameplay.Meta.Map;

/// <summary>The rabbit. It stands on the region's newest unlocked level, and announces a new one by jumping to it.</summary>
public sealed class PlayerOnMap : Singleton<PlayerOnMap>
{
    public const string JumpTrigger = "jump";

    public PlayerOnMap() => DontDestroyOnLoad = false;

    /// <summary>Seconds of a jump.</summary>
    public float Duration { get; init; } = 0.75f;

    public required Animator RabbitAnimator { get; init; }

    public required Node SkeletonGraphic { get; init; }

    public required PlayerOnMapAnimation PlayerOnMapAnimation { get; init; }

    /// <summary>Where the marker waits while the chunks are replaced.</summary>
    public required Node BaseParent { get; init; }

    public int GetLastLevelIndex => Buttons.Keys.LastOrDefault();

    public int GetPreLastLevelIndex => Buttons.Keys.SkipLast(1).LastOrDefault();

    static IReadOnlyDictionary<int, MapLevelButton> Buttons => MapSceneController.Instance.DictionaryOfActiveButtons;

    static LevelsDataController Levels => LevelsSystem.Instance.Data;

    public override void Initialize() => Node.SetParent(BaseParent);

    public bool CheckExistenceOfOpenLevels(Action? onComplete)
    {
        SkeletonGraphic.Active = Buttons.Count > 0;
        if (Buttons.Count == 0) onComplete?.Invoke();
        return Buttons.Count > 0;
    }

    /// <summary>Puts the marker where it stood last.</summary>
    public void FirstMove() => MoveToLevel(Math.Clamp(Levels.PlayerOnMapLastLevel, 0, GetLastLevelIndex), instant: true);

    public void MoveToLastLevel(Action? onComplete) => this.NextFrame(() =>
    {
        // No jump begins on chunks that are about to be released; the new region moves the marker again.
        if (MapSceneController.Instance.IsGenerating || !CheckExistenceOfOpenLevels(onComplete)) return;
        DebugSystem.Log("[PlayerOnMap] - MoveToLastLevel");

        var last = GetLastLevelIndex;
        var isBehindProgress = last < Levels.ProgressLevel;
        var jumps = Levels.PlayerOnMapLastLevel != last && Buttons.Count > 1 && !isBehindProgress;
        if (jumps) MoveToLevel(GetPreLastLevelIndex, instant: true);
        MoveToLevel(last, instant: !jumps, onComplete);

        // A look at an earlier region must not make the newest level new again.
        if (!isBehindProgress || last > Levels.PlayerOnMapLastLevel) Levels.PlayerOnMapLastLevel = last;
    });

    public void MoveToLevel(int index, bool instant, Action? onComplete = null)
    {
        if (!CheckExistenceOfOpenLevels(onComplete)) return;
        if (!Buttons.TryGetValue(index, out var button))
        {
            SkeletonGraphic.Active = false;
            onComplete?.Invoke();
            return;
        }

        var pathLayer = button.Node.Parent!;
        Node.SetParent(pathLayer.Parent!);
        Node.SiblingIndex = pathLayer.SiblingIndex + 1;
        if (instant)
        {
            Node.Position = button.Node.Position;
            onComplete?.Invoke();
        }
        else JumpTo(button.Node, onComplete);
    }

    void JumpTo(Node target, Action? onComplete)
    {
        var back = Run.Current.Input.BackButton;
        back.Enabled = false;
        ImageOverlap.CreateImageOverlap();
        MapSceneController.Instance.ScrollRect.StopMovement();
        RabbitAnimator.SetTrigger(JumpTrigger);

        PlayerOnMapAnimation.Run(target.Position, Duration, () =>
        {
            if (!ChallengeChapterPanelLoaderWithStartMapScene.Instance.NeedLoading)
                GlobalEvents.Raise(GlobalEventType.NeedOpenPanelLevel);
            onComplete?.Invoke();
            Node.Position = target.Position;
            ImageOverlap.DeleteImageOverlap();
            back.Enabled = true;
        });
    }
}
