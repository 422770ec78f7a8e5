namespace Velmora.Configuration.Tutorials;

public sealed class InteractiveTutorialSettings : SettingsAsset
{
    public Sprite?[] invertMaskSprites = [];
    public InteractiveTutorialSequence[] sequences = [];

    /// <summary>Shows sequences again that the player has already seen.</summary>
    public bool ignoreOneTime;

    /// <summary>A developer action. It clears all preferences, not only the tutorial's.</summary>
    public static void ResetTutorialProgress() => Run.Current.Preferences.DeleteAll();
}

public sealed class InteractiveTutorialSequence
{
    public string name = "";
    public string id = "";
    public bool enabled = true;
    public int levelIndexOpened;
    public GlobalEventType startEvent = GlobalEventType.None;

    /// <summary>The only level in which it starts; -1 for any.</summary>
    public int exactLevelIndex = -1;

    public bool repeatImpressions;
    public InteractiveTutorialSequenceStep[] sequenceSteps = [];

    public static bool ValidateId(string? id) => string.IsNullOrEmpty(id) || id.All(char.IsLetterOrDigit);

    /// <summary>Whether <see cref="exactLevelIndex"/> applies to a start event. Where it does not, it is cleared.</summary>
    public bool CheckExactLevelIndex(GlobalEventType eventType)
    {
        var applies = eventType is not (GlobalEventType.None or GlobalEventType.MapSceneOpened);
        if (!applies) exactLevelIndex = -1;
        return applies;
    }
}
