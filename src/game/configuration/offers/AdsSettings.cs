/*
 * Sets when interstitials may appear: from which level, how many levels apart and after what
 * delay.
 */
namespace Velmora.Configuration.Offers;

public sealed class AdsSettings : SettingsAsset
{
    public bool debugMode;
    public int minDelayBetweenInterstitial;
    public int interstitialStartAtLevel = 15;

    /// <summary>Levels between two interstitials.</summary>
    public int interstitialShowInterval = 5;
}
