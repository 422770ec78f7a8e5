/*
 * Stores the level count from which InterstitialOnLevelEnd measures the distance to its next ad.
 * That component reads and writes it through the data controller, and the converter fills the same
 * property from an integer named LastInterstitialLevel.
 */
namespace Velmora.Services.Ads;

[StoredAs("Services.Ads.Data.InterstitialOnLevelEndData", "Services")]
public sealed class InterstitialOnLevelEndData : BFSerialized<InterstitialOnLevelEndData>
{
    /// <summary>The count of levels started when the last level-end interstitial was offered.</summary>
    public int lastInterstitialLevel;
}

public sealed class InterstitialOnLevelEndDataController()
    : DataController<InterstitialOnLevelEndData>(new InterstitialOnLevelEndDataConverter())
{
    public int LastInterstitialLevel { get => Data.lastInterstitialLevel; set => Set(ref Data.lastInterstitialLevel, value); }
}

public sealed class InterstitialOnLevelEndDataConverter() : DataConverter<InterstitialOnLevelEndDataController>("Interstitial")
{
    /// <summary>
    /// Goes through the controller's property, so a moved value is set the same way as one from
    /// play.
    /// </summary>
    protected override void Move(InterstitialOnLevelEndDataController controller) =>
        MoveInt("LastInterstitialLevel", level => controller.LastInterstitialLevel = level);
}
