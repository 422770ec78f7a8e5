/*
 * Offers a coin bonus once per local date, or whenever forced. OpenPanel checks the date, then a
 * frame later makes the offer, shows both buttons and announces the panel. Collect pays directly,
 * while CollectPlus hides the buttons until CollectPlusComplete pays or CollectPlusFailed shows
 * them again. The flag _isOnOffer joins the two ends: opening sets it and the first payment clears
 * it.
 */
using Velmora.Gameplay.Meta.Rewards;
using Velmora.UI.Elements.Common;

namespace Velmora.Gameplay.Meta.Daily;

/// <summary>The coins that the map offers once a calendar day.</summary>
public sealed class DailyBonus : Singleton<DailyBonus>
{
    public const int REWARD = 3200;

    const float FadeSeconds = 0.25f;

    readonly DailyBonusDataController _data = new();
    bool _isOnOffer;

    public DailyBonus() => DontDestroyOnLoad = false;

    public required Button CollectButton { get; init; }

    public required Button CollectPlusButton { get; init; }

    public required CanvasGroup CanvasGroupCollect { get; init; }

    public required CanvasGroup CanvasGroupCollectPlus { get; init; }

    public required Label RewardText { get; init; }

    public bool IsOpenDailyBonusPanel { get; private set; }

    public DateTime RewardTime { get => _data.RewardTime; set => _data.RewardTime = value; }

    public int ChallengeDailyBonus { get => _data.ChallengeBonus; set => _data.ChallengeBonus = value; }

    /// <summary>
    /// Label and payment both read this sum: a challenge bonus of 500 gives 3200 + 500 = 3700.
    /// </summary>
    int Amount => REWARD + ChallengeDailyBonus;

    public override void Initialize()
    {
        CollectButton.Clicked += Collect;
        CollectPlusButton.Clicked += CollectPlus;
        this.Listen(GlobalEventType.ZarvoOnRewardForAdsReceived, CollectPlusComplete);
    }

    /// <summary>Opens a frame later. The day counts as used from then on, whether or not the player collects.</summary>
    public void OpenPanel(bool force)
    {
        // Only dates are compared, so a bonus offered at 23:50 can be followed by the next one ten
        // minutes later.
        if (!force && Clock.Now.Date == RewardTime.Date) return;
        this.NextFrame(() =>
        {
            _isOnOffer = true;
            RewardText.Text = Amount.Grouped();
            ShowButtons(true);
            GlobalEvents.Raise(GlobalEventType.ZarvoOpenDailyBonusPanel);
            RewardTime = Clock.Now;
        });
    }

    public void OnOpenPanel() => IsOpenDailyBonusPanel = true;

    public void OnClosePanel() => IsOpenDailyBonusPanel = false;

    public void Collect() => Pay(CollectButton.Node.Position);

    /// <summary>The screen graph then plays an ad, which ends in one of the next two.</summary>
    public void CollectPlus() => ShowButtons(false);

    public void CollectPlusComplete() => Pay(UITargets.Instance.Middle.Position);

    public void CollectPlusFailed() => ShowButtons(true);

    void ShowButtons(bool shown)
    {
        foreach (var group in (CanvasGroup[])[CanvasGroupCollect, CanvasGroupCollectPlus])
        {
            // A fade still running is stopped so that it does not work against the new one. Clicks
            // are barred or allowed at once, without waiting for the fade.
            group.KillTweens();
            group.Interactable = shown;
            group.FadeTo(shown ? 1 : 0, FadeSeconds);
        }
    }

    void Pay(Vector3 from)
    {
        // An ad reward may arrive with no offer open, or a second click may follow the first;
        // neither pays.
        if (!_isOnOffer) return;
        _isOnOffer = false;
        RewardSystem.Instance.GiveReward(new RewardConfiguration(RewardType.Coins, Amount), from, RewardVisualisation.Animation);
        GlobalEvents.Raise(GlobalEventType.ZarvoCloseDailyBonusPanel);
    }
}
