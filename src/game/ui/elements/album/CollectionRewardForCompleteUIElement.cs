namespace Velmora.UI.Elements.Album;

/// <param name="Collected">Every card is owned, and the reward waits to be claimed.</param>
public readonly record struct CollectionRewardForCompleteUIElementData(
    IReadOnlyList<RewardConfiguration> Rewards, bool Collected, bool Received, Action OnComplete);

/// <summary>What a collection pays when it is complete.</summary>
public sealed class CollectionRewardForCompleteUIElement : Component
{
    public required RewardRow Rewards { get; init; }
    public required Node RewardLayer { get; init; }
    public required Node TextCompleteLayer { get; init; }

    /// <summary>Stands in the claim button's place until that shows.</summary>
    public required Node Promise { get; init; }

    public required Button ClaimButton { get; init; }

    public void Initialize(CollectionRewardForCompleteUIElementData data)
    {
        (RewardLayer.Active, TextCompleteLayer.Active) = (!data.Received, data.Received);
        (ClaimButton.Node.Active, Promise.Active) = (data.Collected, !data.Collected);
        Rewards.Show(data.Rewards);
        ClaimButton.RemoveListeners();
        if (data.Collected) ClaimButton.Clicked += data.OnComplete;
    }
}
