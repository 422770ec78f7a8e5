/*
 * Acts as an ad network inside the game, with one LocalAdUnit for each kind of ad. Both units
 * share the Screen dialog, so one ad at most is open at a time.
 */
namespace Velmora.Services.Ads;

/// <summary>Shows a poster of our own in place of an ad.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const int AdSeconds = 3;

    public LocalAdNetwork()
    {
        Interstitial = new LocalAdUnit(AdKind.Interstitial, Screen);
        Rewarded = new LocalAdUnit(AdKind.Rewarded, Screen);
    }

    public event Action? Initialized;

    public StandInDialog<LocalAdUnit> Screen { get; } = new();

    public StandInDialog<LocalAdNetwork> Debugger { get; } = new();

    public LocalAdUnit Interstitial { get; }

    public LocalAdUnit Rewarded { get; }

    /// <summary>
    /// Answers a frame later, so Initialize has returned before the handlers run. The key is not
    /// used.
    /// </summary>
    public void Initialize(string sdkKey) => Later.NextFrame(() => Initialized?.Invoke());

    public IAdUnit Unit(AdKind kind, string adUnitId) => kind == AdKind.Rewarded ? Rewarded : Interstitial;

    public void ShowMediationDebugger() => Debugger.Open(this);
}
