using Velmora.Animations.Meta;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Stars;

namespace Velmora.UI.Controllers.Chests;

/// <summary>Takes the new stars of a won level. They are stored at once, and the counter catches up as they fly in.</summary>
public sealed class StarsChestOnVictoryPanel : StarsChestController
{
    const float StarFlyingDelay = 0.4f;
    const int ExtraStars = 3;

    public required StarsChestAnimations StarsAnimation { get; init; }

    /// <summary>Shown at the chest when a star lands.</summary>
    public required Template Burst { get; init; }

    public required Node Chest { get; init; }

    static GameProcessController Level => GameProcessController.Instance;

    /// <summary>Stars beyond the capacity are lost.</summary>
    /// <returns>Whether the chest is full now.</returns>
    public bool AddStars(int amount, float starFlyingTime, bool withVisualization)
    {
        if (withVisualization) StartRoutine(FlyAll(amount, starFlyingTime));
        CurrentStars = Math.Clamp(CurrentStars + amount, 0, Settings.capacity);
        return CurrentStars == Settings.capacity;
    }

    public void OnStarsSystemUpdated()
    {
        var stars = StarsSystem.Instance;
        var amount = ChallengeStarsChest ? stars.GetDifferenceNewStarsForChallenge() : stars.GetDifferenceNewStars();
        AddStars(amount, StarFlyingDelay, withVisualization: true);
    }

    protected override void OnStart()
    {
        if (ChallengeStarsChest != LevelsSystem.Instance.CurrentLevel.IsChallengeLevel) return;
        InitializeCounter(null);
        var (level, stars) = (Level.StarsController, StarsSystem.Instance);
        level.OnExtraStarsCardAddCards += AddExtraStars;
        stars.onStarsSystemUpdate += OnStarsSystemUpdated;
        OnDestroyed(() =>
        {
            level.OnExtraStarsCardAddCards -= AddExtraStars;
            stars.onStarsSystemUpdate -= OnStarsSystemUpdated;
        });
    }

    /// <summary>An extra-stars level puts its stars into the chest as well.</summary>
    void AddExtraStars() => AddStars(ExtraStars, 0, withVisualization: false);

    IEnumerable<Wait> FlyAll(int newStars, float seconds)
    {
        // The panel's own stars must have landed first.
        var earned = Level.GetCurrentStars;
        yield return Wait.Seconds((earned + 1) * StarFlyingDelay + 0.8f);
        yield return StartRoutine(Fly(newStars, earned, seconds, extra: false));
        if (Level.ExtraStarsLevel) yield return StartRoutine(Fly(ExtraStars, ExtraStars, seconds, extra: true));
    }

    IEnumerable<Wait> Fly(int newStars, int allStars, float seconds, bool extra)
    {
        for (var i = 0; i < newStars; i++)
        {
            StarsAnimation.Run(!ChestStarsStatus.IsFull(), seconds, allStars, newStars, i, ChallengeStarsChest, extra);
            yield return Wait.Seconds(seconds);
            Burst.Instantiate(UITargets.Instance.Parent, Chest.Position);
            (ChestStarsStatus.IsFull() ? Sound.StarsChestMissed : Sound.StarsChestAdded).Play();
            ChestStarsStatus.AddAmount(1);
        }
    }
}
