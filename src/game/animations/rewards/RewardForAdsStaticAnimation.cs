namespace Velmora.Animations.Rewards;

/// <summary>What the gift of an ad offer may turn out to be.</summary>
public sealed class RewardForAdsAnimationsSettings(IEnumerable<RewardConfiguration> rewards) : Component
{
    public OrderedDictionary<RewardType, Sprite?> Sprites { get; } = [];

    protected override void OnCreate()
    {
        foreach (var reward in rewards) Sprites[reward.type] = RewardSystemSettings.Instance.GetSpriteForReward(reward.type);
    }
}

/// <summary>Leafs through the possible gifts while the offer stands.</summary>
public sealed class RewardForAdsStaticAnimation : Component
{
    bool _stopped;

    public required Image Image { get; init; }

    /// <summary>Seconds for which each gift is shown.</summary>
    public float Delay { get; set; } = 0.8f;

    public RewardForAdsAnimationsSettings Settings => Node.Get<RewardForAdsAnimationsSettings>();

    public void Stopped() => _stopped = true;

    protected override void OnEnable() => StartRoutine(Cycle());

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> Cycle()
    {
        yield return Wait.Frame;
        var sprites = Settings.Sprites;
        for (var i = 0; !_stopped && sprites.Count > 0; i = (i + 1) % sprites.Count)
        {
            Image.Sprite = sprites.GetAt(i).Value;
            yield return Wait.Seconds(Delay);
        }
    }
}
