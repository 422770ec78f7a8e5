using Velmora.Animations.Rewards;
using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Shop;

namespace Velmora.Scenes;

public static partial class Kit
{
    /// <summary>A reward's icon with its amount over its lower edge, in a square: "1 500" for coins, "x3" for all else.</summary>
    public static Node RewardIcon(RewardConfiguration reward, float size = 120) =>
        new Node(reward.type.ToString()).Sized(size, size).Holding(
            Picture(RewardPicture(reward.type), size * 0.86f).At(0, size * 0.07f),
            Caption("", size * 1.1f, Math.Max(28, size * 0.27f)).At(0, -size * 0.36f).Saying(reward.ShownAmount()));

    /// <summary>A <see cref="RewardIcon"/> on a tile.</summary>
    public static Node RewardTile(RewardConfiguration reward, float size = 160) =>
        Sheet("ui/tile", size, size).Holding(RewardIcon(reward, size * 0.76f).At(0, 7));

    /// <summary>A button that shows a price in money; <see cref="ProductButton.Offer"/> says what it sells.</summary>
    public static Node MoneyButton(string name, out ProductButton product, float width = 340) =>
        TextButton(name, "", Tone.Green, out _, width).Having(out Label price).With(new ProductButton(price), out product);

    /// <summary>The template of the icons that fly and rise when a reward is given.</summary>
    public static Node FlyingReward() =>
        Picture(null, 96).Named("RewardIcon").Having(out Image image)
            .Holding(Caption("", 0, 76).Named("Label").Pivoted(0, 0.5f).At(56, 0).Inactive().Having(out Label label))
            .Also(_ => label.Alignment = TextAlignment.Left)
            .With(new RewardIcon { Image = image, Label = label });

    /// <summary>Gives the label on or under the node a text that is not looked up.</summary>
    public static Node Saying(this Node node, string text) => node.Also(it => it.FindBelow<Label>()!.Text = text);

    static Sprite? RewardPicture(RewardType type) =>
        type == RewardType.Coins ? Sprite.Named("rewards/coins") : RewardSystemSettings.Instance.GetSpriteForReward(type);
}
