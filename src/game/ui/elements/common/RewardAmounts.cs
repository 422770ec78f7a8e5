namespace Velmora.UI.Elements.Common;

public static class RewardAmounts
{
    /// <summary>How an amount is written beside a reward's picture: "1 500" for coins, "x3" for all else.</summary>
    public static string ShownAmount(this RewardConfiguration reward) =>
        reward.type == RewardType.Coins ? reward.count.Grouped() : $"x{reward.count}";
}
