using Velmora.Configuration.Remote;

namespace Velmora.Services.Rating;

/// <summary>Asks for a rating on the first map after a victory, once the game has been running long enough.</summary>
public sealed class RatingController(RatingSettings settings) : Singleton<RatingController>
{
    readonly RatingDataController _dataController = new(settings);
    DateTime _startGameDateTime = Clock.Now;
    bool _wasVictory;

    /// <summary>False for the rest of the run once the player has answered.</summary>
    bool _subscribed;

    /// <summary>The map's loading waits while this is set; the panel clears it.</summary>
    public bool PanelIsNowOpen { get; set; }

    public override void Initialize()
    {
        if (_dataController.NeedInitialize()) Subscribe();
    }

    public void MapLoadListener()
    {
        if (!_wasVictory || !_subscribed) return;
        _wasVictory = false;
        if ((Clock.Now - _startGameDateTime).TotalSeconds >= GetSecondsBeforeStart()) CheckAndStartPanel(force: false);
    }

    /// <summary>Lets the last victory pass without a prompt: a tutorial or an ad has had the player's attention.</summary>
    public void NeedSkipListener() => _wasVictory = false;

    public int GetSecondsBeforeStart() => RemoteConfigController.Instance.RatingPanelSeconds ?? settings.secondsBeforeStart;

    public void CheckAndStartPanel(bool force)
    {
        if (!force && !_dataController.NeedShow()) return;
        PanelIsNowOpen = true;
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenRatingPanel);
    }

    public void CompleteRate()
    {
        _dataController.CompleteRate();
        Unsubscribe();
    }

    public void CancelRate()
    {
        _dataController.CancelRate();
        Unsubscribe();
    }

    public bool CheckComplete() => !_dataController.NeedInitialize();

    /// <summary>A controller that has stopped listening for victories stays so until the next run.</summary>
    public void Reset()
    {
        _dataController.Reset();
        _wasVictory = false;
        _startGameDateTime = Clock.Now;
    }

    protected override void OnDestroy() => Unsubscribe();

    void Subscribe()
    {
        GlobalEventsSystem.Instance.Subscribe(GlobalEventType.LevelVictory, VictoryListener);
        _subscribed = true;
    }

    void Unsubscribe()
    {
        if (_subscribed && GlobalEventsSystem.Exists) GlobalEventsSystem.Instance.Unsubscribe(GlobalEventType.LevelVictory, VictoryListener);
        _subscribed = false;
    }

    void VictoryListener() => _wasVictory = true;
}
