using Velmora.Gameplay.Meta.Chests;
using Velmora.UI.Elements.Chests;

namespace Velmora.UI.Controllers.Chests;

/// <summary>One display of a stars chest: that of the map levels, or that of the challenges.</summary>
public abstract class StarsChestController : Component
{
    readonly StarsChestsDataController _dataController = new();

    public required bool ChallengeStarsChest { get; init; }

    public required ChestStatusCounterElement ChestStarsStatus { get; init; }

    public StarsChestSettings Settings => SettingsOf(ChallengeStarsChest);

    public int CurrentStars
    {
        get => ChallengeStarsChest ? _dataController.ChallengesCount : _dataController.SimpleCount;
        set
        {
            if (ChallengeStarsChest) _dataController.ChallengesCount = value;
            else _dataController.SimpleCount = value;
        }
    }

    public static StarsChestSettings SettingsOf(bool challenge) => ContentLibrary.Current.Load<StarsChestSettings>(
        challenge ? "Settings/ChallengeStarsChestSettings" : "Settings/StarsChestSettings");

    /// <param name="onChestClicked">What the counter's button does, where it has one.</param>
    protected void InitializeCounter(Action<ChestStatusCounterElement>? onChestClicked) =>
        ChestStarsStatus.Initialize(onChestClicked, Settings.capacity, CurrentStars);
}
