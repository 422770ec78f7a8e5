namespace Velmora.Configuration.Rewards;

public enum RewardType
{
    Coins,
    Lives,
    LiveReplenisher,
    LightningBoosterResource,
    SuitPreBoosterResource,
    UniversalPreBoosterResource,
    RandomPreBoosterResource,
    GameUndoBoosterResource,
    GameExtraCardsBoosterResource,
    GameUniversalBoosterResource,
    BoomerangPreBoosterResource,
    ScissorsPreBoosterResource,
}

public enum RewardVisualisation { Hidden, NoMovement, Animation }

public enum LivesResourceType { Lives, LivesReplenisher }
