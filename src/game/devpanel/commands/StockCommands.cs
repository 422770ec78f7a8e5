/*
 * Resets boosters and lives, or takes lives away, then restarts the scene.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Lives;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypeResetBoosters() : PrototypeResetCommand(() => BoostersSystem.Instance.ResetAllResources(), Afterwards.Restart);

public sealed class PrototypeRestoreAllLives() : PrototypeResetCommand(() => LivesSystem.Instance.ResetValues(), Afterwards.Restart);

public sealed class PrototypeTakeOneLife() : PrototypeTakeLives(most: 1);

public sealed class PrototypeTakeAllLives() : PrototypeTakeLives(most: int.MaxValue);

/// <summary>
/// The subclasses differ only in their upper limit; int.MaxValue stands for no limit.
/// </summary>
public abstract class PrototypeTakeLives(int most) : PrototypeCommand(() => Take(most), Afterwards.Restart)
{
    static void Take(int most)
    {
        // The number is fixed before the loop: with 3 lives, a limit of 1 takes 1 and int.MaxValue
        // takes 3. With none left, nothing happens.
        for (var left = Math.Min(most, LivesSystem.Instance.Lives); left > 0; left--) LivesSystem.Instance.TakeLive(force: true);
    }
}
