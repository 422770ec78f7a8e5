using Velmora.Gameplay.Meta.Chests;
using Velmora.UI.Elements.Chests;

namespace Velmora.UI.Controllers.Chests;

/// <summary>One display of a stars chest: that of the map levels, or that of the challenges.</summary>
public abstract class StarsChestController : Component
{
    readonly StarsChestsDataController data = new();

    public required bool ChallengeStarsChest { get; init; }

    public required ChestStatusCounterElement Counter { get; init; }

    public StarsChestSettings Settings => SettingsOf(ChallengeStarsChest);

    public int CurrentStars
    {
        get => ChallengeStarsChest ? data.ChallengesCount : data.SimpleCount;
        set
        {
            if (ChallengeStarsChest) data.ChallengesCount = value;
            else data.SimpleCount = value;
        }
    }

    public static StarsChestSettings SettingsOf(bool challenge) => ContentLibrary.Current.Load<StarsChestSettings>(
        challenge ? "Settings/ChallengeStarsChestSettings" : "Settings/StarsChestSettings");

    protected override void OnStart() => Counter.Initialize(Settings.capacity, CurrentStars);
}
