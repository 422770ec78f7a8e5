/*
 * Stores the player's lives and replenishers with the start of the refill period, and moves older
 * saves into this form. LivesSystem works through LivesDataController, where changes to the counts
 * end in SetResource. LivesDataConverter hands the old values to the same controller.
 */
namespace Velmora.Gameplay.Meta.Lives;

[StoredAs("Gameplay.MetaGameplay.Lives.Data.LivesData")]
public sealed class LivesData : BFSerialized<LivesData>
{
    /// <summary>
    /// A new player starts with full lives, which agrees with the timer below not running.
    /// </summary>
    public Dictionary<LivesResourceType, int> resources = new()
    {
        [LivesResourceType.Lives] = LivesSystem.MAX_LIVES,
        [LivesResourceType.LivesReplenisher] = 0,
    };

    /// <summary>The start of the present refill period on the local wall clock; the greatest date while no timer runs.</summary>
    public DateTime timeOfDeath = DateTime.MaxValue;

    protected override void BringIntoRange()
    {
        // The loop walks a copy because it writes to the dictionary. A type missing from the save
        // is not added here but by GetResource.
        foreach (var (type, count) in resources.ToList())
        {
            resources[type] = type == LivesResourceType.Lives ? AsCount(count, LivesSystem.MAX_LIVES) : AsCount(count);
        }
    }
}

public sealed class LivesDataController() : DataController<LivesData>(new LivesDataConverter())
{
    /// <summary>
    /// A life lost from the full count sets this to now and a further loss leaves it: losses at
    /// 10:00 and 10:05 keep 10:00.
    /// </summary>
    public DateTime TimeOfDeath { get => Data.timeOfDeath; set => Set(ref Data.timeOfDeath, value); }

    public int GetResource(LivesResourceType type)
    {
        // Even a read stores 0 for a missing type, so that the lookup below finds its key.
        CheckAndCreateKey(type, 0);
        return Data.resources[type];
    }

    public bool CheckAndCreateKey(LivesResourceType type, int defaultValue)
    {
        if (Data.resources.ContainsKey(type)) return false;
        SetResource(type, defaultValue);
        return true;
    }

    public void ChangeResource(LivesResourceType type, int count) => SetResource(type, GetResource(type) + count);

    public void SetResource(LivesResourceType type, int count) => Put(Data.resources, type, count);
}

public sealed class LivesDataConverter() : DataConverter<LivesDataController>("Lives")
{
    protected override void Move(LivesDataController controller)
    {
        MoveInt("Resource_Lives", count => controller.SetResource(LivesResourceType.Lives, count));
        MoveInt("Resource_LiveReplenisher", count => controller.SetResource(LivesResourceType.LivesReplenisher, count));
        MoveJson<LiveTimerJSONResource>(old =>
        {
            // A timer that was not running, or a date that cannot be read, leaves TimeOfDeath as
            // it was.
            if (old.wasRun && DateTime.TryParse(old.saverTime, out var start)) controller.TimeOfDeath = start;
        });
    }
}

/// <summary>The refill timer as older versions saved it.</summary>
[StoredAs("Gameplay.MetaGameplay.Lives.LiveTimerJSONResource")]
public sealed class LiveTimerJSONResource : JSONSerialized<LiveTimerJSONResource>
{
    public bool wasRun;

    /// <summary>The start of the refill period, written in the device's culture.</summary>
    public string saverTime = "";
}
