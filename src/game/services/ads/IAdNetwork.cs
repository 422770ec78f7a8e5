namespace Velmora.Services.Ads;

public enum AdKind { Interstitial, Rewarded }

public sealed record AdError(int Code, string Message, string FailureInfo);

/// <summary>An ad-mediation SDK. It answers on the main thread.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    void Initialize(string sdkKey);

    IAdUnit Unit(AdKind kind, string adUnitId);

    void ShowMediationDebugger();
}

/// <summary>One slot of the network, which holds at most one loaded ad.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdError>? DisplayFailed;

    event Action? Displayed;

    event Action? Clicked;

    /// <summary>A rewarded ad was watched to its end. Comes before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady { get; }

    void Load();

    void Show();
}
