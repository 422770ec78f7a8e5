namespace Velmora.Services.Ads;

/// <summary>Where an ad is asked for, as analytics names it.</summary>
public static class AdPlacements
{
    public const string CoinsForAds = "coins_for_ads";
    public const string GetCards = "get_cards";
    public const string GetLives = "get_lives";
    public const string GetRandomPrebooster = "get_random_prebooster";
    public const string GetMoreReward = "get_more_reward";
    public const string RerollRewards = "reroll_rewards";
    public const string OnLevelEnd = "on_level_end";
}
