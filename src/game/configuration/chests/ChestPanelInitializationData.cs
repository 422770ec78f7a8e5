/*
 * Bundles the rewards, callbacks and options of one chest panel in a read-only value; its lists
 * are the caller's own, not copies.
 */
namespace Velmora.Configuration.Chests;

/// <summary>What a chest panel is given to show one chest.</summary>
public readonly struct ChestPanelInitializationData(
    List<RewardConfiguration> chestContent,
    Action<List<RewardConfiguration>>? onGiveRewards,
    List<RewardConfiguration>? cheatRewards = null,
    int thimblerigCount = 0,
    Action? onMoreButtonClick = null,
    Func<bool>? moreButtonShowCondition = null,
    bool challengeChest = false)
{
    public List<RewardConfiguration> ChestContent { get; } = chestContent;

    public Action<List<RewardConfiguration>>? OnGiveRewards { get; } = onGiveRewards;

    /// <summary>
    /// The constructor turns null into an empty list; a default value of the struct skips that and
    /// holds null here.
    /// </summary>
    public List<RewardConfiguration> CheatRewards { get; } = cheatRewards ?? [];

    /// <summary>How many cards the player may pick.</summary>
    public int ThimblerigCount { get; } = thimblerigCount;

    public Action? OnMoreButtonClick { get; } = onMoreButtonClick;

    public Func<bool>? MoreButtonShowCondition { get; } = moreButtonShowCondition;

    public bool ChallengeChest { get; } = challengeChest;
}
