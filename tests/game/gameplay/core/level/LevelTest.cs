/*
 * Holds what the level tests share: one fresh game for each test, shortcuts that read the current
 * singletons at the moment of the call, and disposal of that game afterwards.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Score;
using Velmora.Gameplay.Meta.Coins;

namespace Velmora.Tests.Game.Gameplay.Core.Level;

public abstract class LevelTest : IDisposable
{
    protected readonly TestGame game = new();

    protected static int Coins => Economics.Instance.CoinsCount;

    protected static int Score => ScoreSystem.Instance.ScoreValue;

    protected static BoostersSystem Stock => BoostersSystem.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected int TimesHeard(Sound sound) => game.TimesHeard(sound);
}
