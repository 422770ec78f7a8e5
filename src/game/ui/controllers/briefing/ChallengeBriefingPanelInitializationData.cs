using Velmora.UI.Elements.Briefing;

namespace Velmora.UI.Controllers.Briefing;

/// <summary>What the briefing of a challenge level shows, and what it can do.</summary>
/// <param name="IndexInRegion">The level's number among the region's challenge levels.</param>
/// <param name="PreBoosterOffers">What the toggle of each of the level's pre-boosters can do.</param>
/// <param name="TryToBuyLevel">Pays <paramref name="CostOfStartLevel"/> for the start, or answers false.</param>
public sealed record ChallengeBriefingPanelInitializationData(
    int IndexInRegion,
    IReadOnlyDictionary<BoosterType, PreBoosterOffer> PreBoosterOffers,
    int StarsCount,
    int CostOfStartLevel,
    Func<bool> TryToBuyLevel);
