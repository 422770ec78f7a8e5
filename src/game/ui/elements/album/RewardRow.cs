namespace Velmora.UI.Elements.Album;

/// <summary>Shows a list of rewards side by side, in place of those that it showed before.</summary>
public sealed class RewardRow(Func<RewardConfiguration, Node> buildIcon) : Component
{
    public void Show(IEnumerable<RewardConfiguration> rewards)
    {
        foreach (var icon in Node.Children.ToList()) icon.DestroyNow();
        Node.Holding(rewards.Select(buildIcon));
    }
}
