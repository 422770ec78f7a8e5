using Velmora.Gameplay.Core.Process;

namespace Velmora.UI.Controllers.Chests;

/// <summary>Shows, with the victory panel, the stars chest that this kind of level fills.</summary>
public sealed class ChallengeStarsChestOnVictoryPanelLoader(Node simpleChest, Node challengeChest) : Component
{
    // Not before the panel shows, because the victory itself may be what unlocks the chest.
    protected override void OnEnable()
    {
        var isUnlocked = ProgressSystem.Instance.FeatureIsUnlocked(GameFeatureType.MagicChestOnVictoryPanel);
        var isChallenge = GameProcessController.Instance.Challenge != ChallengeType.None;
        (simpleChest.Active, challengeChest.Active) = (isUnlocked && !isChallenge, isUnlocked && isChallenge);
    }
}
