using Velmora.Animations.Rewards;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Ads;
using Velmora.Services.Analytics;

namespace Velmora.UI.Controllers.Briefing;

/// <summary>Gives one of the level's pre-boosters for a watched ad. The level starts whether it was watched or not.</summary>
public sealed class RandomPreboosterGiver : Component
{
    /// <summary>Shown only while there is an ad to watch.</summary>
    public required Node UiView { get; init; }

    public required Button Button { get; init; }

    /// <summary>Whether a click on <see cref="Button"/> shows the ad; else something else decides when.</summary>
    public bool AutoInitialize { get; init; } = true;

    public required RewardForAdsDinamicAnimation AnimationReward { get; init; }

    public required GlobalEventType GlobalEventTypeOnEnd { get; init; }

    public GameFeatureType GameFeatureType { get; init; } = GameFeatureType.PreBoosterLightning;

    /// <summary>The offer of a challenge waits until the start has been paid for.</summary>
    public bool IsChallengeRandomPreboosterButton { get; init; }

    public void OnClick()
    {
        AnimationReward.SetParent();
        AnimationReward.Node.Active = false;
        AdsSystem.Instance.ShowRewarded(OnAdsShowed, OnEnd, AdPlacements.GetRandomPrebooster);
    }

    // At once rather than on the first frame, because the button can be clicked as soon as it is shown.
    protected override void OnCreate()
    {
        if (IsChallengeRandomPreboosterButton) this.Listen(GlobalEventType.RunRandomPreboosterGiverBeforeStartLevel, OnClick);
        if (!AutoInitialize) return;
        Button.Clicked += OnClick;
        OnDestroyed(() => Button.Clicked -= OnClick);
    }

    protected override void OnEnable() =>
        UiView.Active = ProgressSystem.Instance.FeatureIsUnlocked(GameFeatureType) && AdsSystem.Instance.IsRewardedReady;

    void OnAdsShowed() => StartRoutine(RewardDisplayCoroutine());

    IEnumerable<Wait> RewardDisplayCoroutine()
    {
        yield return StartRoutine(GiveRandomReward());
        OnEnd();
    }

    IEnumerable<Wait> GiveRandomReward()
    {
        // Drawing a locked one would leave the player with nothing for the ad.
        var kinds = LevelsSystem.Instance.CurrentLevel.PreBoosters.Select(PreBoosterKind.Of).Where(kind => kind.IsUnlocked).ToList();
        if (kinds.Count == 0) yield break;
        yield return Wait.Frame;

        var gift = Dice.Pick(kinds);
        AnimationReward.Node.Active = true;
        yield return StartRoutine(AnimationReward.RunAnimation(gift.Reward));

        RewardSystem.Instance.GiveReward(new RewardConfiguration(gift.Reward, 1), RewardVisualisation.Hidden);
        var level = LevelsSystem.Instance.GetLevelIndexNewFormat(plusOne: true);
        AppMetricaProvider.OnBoostersChange(gift.Type, 1, "ads", false, true, $"level_{level}", -1, level, false);
        BoostersSystem.Instance.TryToActivatePreBooster(gift.Type);
    }

    void OnEnd() => GlobalEvents.Raise(GlobalEventTypeOnEnd);
}
