namespace Velmora.Services;

/// <summary>The keys, identifiers and addresses of one build. None of them is ever logged.</summary>
public sealed class ServicesSettings : SettingsAsset
{
    public string sdkKey = "";

    // The Android pair of ad units is the one in use.
    public string rewardedAdUnitIdAndroid = "";
    public string interstitialAdUnitIdAndroid = "";
    public string rewardedAdUnitIdIOS = "";
    public string interstitialAdUnitIdIOS = "";

    public string devKey = "";
    public string iTunesAppleID = "";

    /// <summary>Seconds.</summary>
    public int minTimeBetweenSessions = 300;

    /// <summary>The game's package identifier in the store.</summary>
    public string androidId = "velmora.card.games";

    /// <summary>The same in the other store, to which no link leads.</summary>
    public string appleId = "";

    public string feedbackEmail = "";

    public static ServicesSettings Current => ContentLibrary.Current.Settings<ServicesSettings>();
}
