namespace Velmora.Services.Ads;

public sealed class LocalAdUnit(AdKind kind, StandInDialog<LocalAdUnit> screen) : IAdUnit
{
    double _shownAt;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdError>? DisplayFailed;

    public event Action? Displayed;

    public event Action? Clicked;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public AdKind Kind => kind;

    public bool IsReady { get; private set; }

    public int TimesShown { get; private set; }

    /// <summary>Setting this also drops the ad that is loaded, and clearing it loads one.</summary>
    public bool FailsToLoad
    {
        get;
        set
        {
            field = value;
            IsReady = false;
            Load();
        }
    }

    public bool FailsToShow { get; set; }

    /// <summary>Of the ad on the screen, in game time: it does not run on while the player is away.</summary>
    public float SecondsLeft => (float)Math.Max(0, _shownAt + LocalAdNetwork.AdSeconds - Clock.Time);

    public void Load() => Later.NextFrame(() =>
    {
        IsReady = !FailsToLoad;
        if (IsReady) Loaded?.Invoke();
        else LoadFailed?.Invoke(new AdError(204, "No fill", "The local network has no ad"));
    });

    public void Show()
    {
        var canShow = IsReady && !FailsToShow && !screen.IsOpen;
        IsReady = false;
        if (!canShow)
        {
            Later.NextFrame(() => DisplayFailed?.Invoke(new AdError(500, "Not shown", "The local network could not show the ad")));
            return;
        }

        TimesShown++;
        _shownAt = Clock.Time;
        screen.Open(this);
        Displayed?.Invoke();
    }

    public void Click() => Clicked?.Invoke();

    /// <summary>The reward is reported on closing, so that whatever it sets off does not happen behind the ad.</summary>
    public void Close()
    {
        if (screen.Subject != this) return;
        screen.Close();
        if (kind == AdKind.Rewarded && SecondsLeft == 0) Log.Guard(() => RewardReceived?.Invoke());
        Hidden?.Invoke();
    }
}
