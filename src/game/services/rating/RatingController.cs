using Velmora.Configuration.Remote;

namespace Velmora.Services.Rating;

/// <summary>Asks for a rating on the first map after a victory, once the game has been running long enough.</summary>
public sealed class RatingController(RatingSettings settings) : Singleton<RatingController>
{
    readonly RatingDataController dataController = new(settings);
    DateTime startGameDateTime = Clock.Now;
    bool wasVictory;

    /// <summary>False for the rest of the run once the player has answered.</summary>
    bool subscribed;

    /// <summary>The map's loading waits while this is set; the panel clears it.</summary>
    public bool PanelIsNowOpen { get; set; }

    public override void Initialize()
    {
        if (dataController.NeedInitialize()) Subscribe();
    }

    public void MapLoadListener()
    {
        if (!wasVictory || !subscribed) return;
        wasVictory = false;
        if ((Clock.Now - startGameDateTime).TotalSeconds >= GetSecondsBeforeStart()) CheckAndStartPanel(force: false);
    }

    /// <summary>Lets the last victory pass without a prompt: a tutorial or an ad has had the player's attention.</summary>
    public void NeedSkipListener() => wasVictory = false;

    public int GetSecondsBeforeStart() => RemoteConfigController.Instance.RatingPanelSeconds ?? settings.secondsBeforeStart;

    public void CheckAndStartPanel(bool force)
    {
        if (!force && !dataController.NeedShow()) return;
        PanelIsNowOpen = true;
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenRatingPanel);
    }

    public void CompleteRate()
    {
        dataController.CompleteRate();
        Unsubscribe();
    }

    public void CancelRate()
    {
        dataController.CancelRate();
        Unsubscribe();
    }

    public bool CheckComplete() => !dataController.NeedInitialize();

    /// <summary>A controller that has stopped listening for victories stays so until the next run.</summary>
    public void Reset()
    {
        dataController.Reset();
        wasVictory = false;
        startGameDateTime = Clock.Now;
    }

    protected override void OnDestroy() => Unsubscribe();

    void Subscribe()
    {
        GlobalEventsSystem.Instance.Subscribe(GlobalEventType.LevelVictory, VictoryListener);
        subscribed = true;
    }

    void Unsubscribe()
    {
        if (subscribed && GlobalEventsSystem.Exists) GlobalEventsSystem.Instance.Unsubscribe(GlobalEventType.LevelVictory, VictoryListener);
        subscribed = false;
    }

    void VictoryListener() => wasVictory = true;
}
