/*
 * Fills, empties and reopens chests by writing to their saved data through short-lived
 * controllers. The scene is restarted afterwards so that its systems read the new values. When
 * PrototypeResetAll runs the two resets, only their actions happen, and it restarts once at the
 * end.
 */
using Velmora.Gameplay.Meta.Chests;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypeFillStarsChest(StarsChestSettings settings)
    : PrototypeCommand(() => new StarsChestsDataController().SimpleCount = settings.capacity, Afterwards.Restart);

public sealed class PrototypeFillChallengeStarsChest(StarsChestSettings settings)
    : PrototypeCommand(() => new StarsChestsDataController().ChallengesCount = settings.capacity, Afterwards.Restart);

public sealed class PrototypeResetStarsChest() : PrototypeResetCommand(() => new StarsChestsDataController().SimpleCount = 0, Afterwards.Restart);

public sealed class PrototypeResetChallengeStarsChest()
    : PrototypeResetCommand(() => new StarsChestsDataController().ChallengesCount = 0, Afterwards.Restart);

/// <summary>Goes back to the level behind that chest, which closes it again.</summary>
public sealed class PrototypeGoToLastOpenedChest : PrototypeButton
{
    /// <summary>
    /// The chest's index serves as the level index. With no opened chest, neither the progress nor
    /// the scene is touched.
    /// </summary>
    public override void OnClick()
    {
        var levelIndex = new ChestsOnMapDataController().GetLastOpenedChestIndex();
        if (levelIndex == -1) return;
        GoToLevel(levelIndex);
        RestartScene();
    }
}
