/*
 * Names the types of reward, the ways to show one being given, and the life resources. Members are
 * numbered by position, so inserting one shifts those after it.
 */
namespace Velmora.Configuration.Rewards;

[StoredAs("Data.MetaGameplay.RewardType", "Data")]
public enum RewardType
{
    /// <summary>
    /// Being 0, it is the type of a default RewardConfiguration.
    /// </summary>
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

[StoredAs("Data.Lives.LivesResourceType", "Data")]
public enum LivesResourceType { Lives, LivesReplenisher }
