/*
 * Settles granted rewards while their icons play. Owe records a debt and hands it back; the caller
 * passes the debts to Fly or InPlace, whose routines call Pay once the display has got far enough.
 * The list _owed holds the debts not yet paid, while OwedRewards keeps the saved side of them.
 * Take and ReturnToPool keep _iconsOut in step with the icons in use. OnQuit and OnDestroy pay
 * whatever no routine has reached.
 */
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.Animations.Rewards;

/// <summary>A reward that is added when its display has got far enough. Until then it is saved as owed.</summary>
sealed class OwedReward
{
    /// <summary>
    /// Null when there is nothing to add; the debt is then neither saved nor paid out, and only
    /// keeps the show busy.
    /// </summary>
    readonly Action<RewardType, int>? _add;
    readonly OwedRewards _saved;

    public OwedReward(RewardConfiguration reward, Action<RewardType, int>? add, OwedRewards saved)
    {
        (Reward, _add, _saved) = (reward, add, saved);
        if (add != null) saved.Owe(reward);
    }

    public RewardConfiguration Reward { get; }

    public void Add()
    {
        if (_add != null) _saved.Pay(Reward, () => _add(Reward.type, Reward.count));
    }
}

/// <summary>The reward displays of one scene. Whatever is still owed when the scene ends or the game quits is added then.</summary>
sealed class RewardShow(RewardSystemSettings settings, ObjectsPool pool) : Component
{
    const float SecondsBetweenFlyingIcons = 0.05f;

    readonly List<OwedReward> _owed = [];
    readonly OwedRewards _saved = new();
    int _iconsOut;

    /// <summary>
    /// Both counts matter: a labelled display has an icon but no debt, and a reward shown without
    /// an icon has only a debt.
    /// </summary>
    public bool IsBusy => _owed.Count > 0 || _iconsOut > 0;

    public OwedReward Owe(RewardConfiguration reward, Action<RewardType, int>? add)
    {
        // Comes before the new debt is saved, so that debt cannot be among the leftovers.
        _saved.PayLeftovers();
        var debt = new OwedReward(reward, add, _saved);
        _owed.Add(debt);
        return debt;
    }

    public void Fly(List<OwedReward> rewards, Vector3 start, bool sound, Action? onComplete) =>
        StartRoutine(FlyAll(rewards, start, sound, onComplete));

    public void InPlace(List<OwedReward> rewards, Vector3 start, bool sound, Action? onComplete) =>
        StartRoutine(RiseInTurn(rewards, start, sound, onComplete));

    public void WithLabel(RewardType type, Vector3 start, float scale, string text, bool sound, Action? onComplete)
    {
        var icon = Take(type);
        if (sound) PlaySound(type);
        this.After(icon.RiseWithLabel(start, scale, text), () =>
        {
            ReturnToPool(icon);
            RewardSystem.ReportIssued(onComplete);
        });
    }

    protected override void OnCreate() => _saved.PayLeftovers();

    protected override void OnQuit() => PayAll();

    protected override void OnDestroy() => PayAll();

    /// <summary>
    /// Only coins and lives fly; other rewards are paid at once, without an icon. The flights are
    /// not waited for, so onComplete may be reported while icons are still out.
    /// </summary>
    IEnumerable<Wait> FlyAll(List<OwedReward> rewards, Vector3 start, bool sound, Action? onComplete)
    {
        foreach (var debt in rewards)
        {
            yield return Wait.Frame;
            if (debt.Reward.type is RewardType.Coins or RewardType.Lives) StartRoutine(FlyToCounter(debt, start, sound));
            else Pay(debt);
        }
        RewardSystem.ReportIssued(onComplete);
    }

    IEnumerable<Wait> FlyToCounter(OwedReward debt, Vector3 start, bool sound)
    {
        var (type, flight) = (debt.Reward.type, Routine.Finished);
        var (target, tumble) = (RulesToTransform(type), type == RewardType.Coins);
        if (sound) PlaySound(type);
        foreach (var (i, icon) in CreatePrefab(debt.Reward).Index())
        {
            if (i > 0) yield return Wait.Seconds(SecondsBetweenFlyingIcons);
            flight = this.After(icon.Fly(start, target.Position, settings.speedMovement, tumble), () => ReturnToPool(icon));
        }
        // The whole reward is added once, after the flight launched last, not bit by bit as icons
        // land.
        yield return flight;
        Pay(debt);
    }

    IEnumerable<Wait> RiseInTurn(List<OwedReward> rewards, Vector3 start, bool sound, Action? onComplete)
    {
        // All the icons are taken before the first one rises, so those still waiting their turn
        // count as out.
        foreach (var (debt, icon) in rewards.Zip(CreatePrefab(rewards)))
        {
            if (sound) PlaySound(debt.Reward.type);
            yield return icon.Rise(start, settings.speedMovement, settings.durationDisplayingFixedReward);
            Pay(debt);
            ReturnToPool(icon);
            yield return Wait.Seconds(settings.delayBetweenAppearance);
        }
        RewardSystem.ReportIssued(onComplete);
    }

    /// <summary>
    /// Whole division, held between 1 and the maximum: with 10 to an icon and at most 8 icons, a
    /// count of 25 gives 2, 3 gives 1 and 500 gives 8. A type with no row or no positive number per
    /// icon gets 1. Math.Clamp throws if the maximum is below 1.
    /// </summary>
    int IconCount(RewardConfiguration reward) =>
        Row(reward.type)?.numperResourcesPerIcon is > 0 and var perIcon ? Math.Clamp(reward.count / perIcon, 1, settings.maxNumberIcons) : 1;

    RewardSystemSettingsTypeMatching? Row(RewardType type) => settings.properties.Find(row => row.type == type);

    /// <summary>The counter that the icons of a flying reward make for.</summary>
    static Node RulesToTransform(RewardType type) =>
        type == RewardType.Coins ? UITargets.Instance.CoinsElement : UITargets.Instance.LivesElement;

    /// <summary>The icons of one flying reward.</summary>
    List<RewardIcon> CreatePrefab(RewardConfiguration reward) => [.. Enumerable.Range(0, IconCount(reward)).Select(_ => Take(reward.type))];

    /// <summary>One icon for each reward.</summary>
    List<RewardIcon> CreatePrefab(List<OwedReward> rewards) => rewards.ConvertAll(debt => Take(debt.Reward.type));

    /// <summary>Unseen until its display places it.</summary>
    RewardIcon Take(RewardType type)
    {
        var icon = pool.GetObject()!.Get<RewardIcon>();
        (icon.Image.Sprite, icon.Image.Alpha) = (Row(type)?.sprite, 0);
        _iconsOut++;
        return icon;
    }

    void PlaySound(RewardType type) => Row(type)?.sound.Play();

    void ReturnToPool(RewardIcon icon)
    {
        icon.Clear();
        _iconsOut--;
    }

    void Pay(OwedReward debt)
    {
        // Removing first makes payment happen once: a routine that comes to a debt PayAll has
        // settled finds it gone and does nothing.
        if (_owed.Remove(debt)) debt.Add();
    }

    void PayAll()
    {
        while (_owed is [var first, ..]) Pay(first);
    }
}
