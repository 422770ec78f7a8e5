namespace Velmora.Services.Rating;

[StoredAs("Services.Rating.Data.RatingData", "Services")]
public sealed class RatingData : BFSerialized<RatingData>
{
    /// <summary>The prompt is never offered again.</summary>
    public bool complete;

    /// <summary>How many offers the player has declined.</summary>
    public int offers;

    /// <summary>When the player last declined, in local time.</summary>
    public DateTime lastShow;
}

public sealed class RatingDataController(RatingSettings settings) : DataController<RatingData>
{
    public bool NeedInitialize() => !Data.complete;

    public bool NeedShow() =>
        !Data.complete
        && Data.offers < settings.maximumNumberOfOffers
        && (Clock.Now - Data.lastShow).TotalHours >= settings.hoursBetweenPanelDisplays;

    public void CompleteRate() => Set(ref Data.complete, true);

    public void CancelRate()
    {
        if (Data.complete) return;
        Data.offers++;
        Data.lastShow = Clock.Now;
        Data.complete = Data.offers >= settings.maximumNumberOfOffers;
        Save();
    }
}
