using Velmora.Gameplay.Meta.Coins;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

/// <summary>A game in which a test deals its own small tables. Whatever the test did, its last table must be sound.</summary>
public abstract class TableTest : IDisposable
{
    protected readonly TestGame game = new();
    protected readonly List<GlobalEventType> events;

    protected TableTest() => events = game.RecordEvents();

    protected static int Coins => Economics.Instance.CoinsCount;

    protected int Score => (int)TableState.Current()!["score"]!;

    protected string Layout => game.Table.Layout.Cards.Faces();

    protected string FreeCards => game.Table.Layout.Cards.Where(card => card.IsFree).Faces();

    protected string Deck => game.Table.Deck.Cards.Faces();

    protected string Base => game.Table.Base.Cards.Faces();

    public void Dispose()
    {
        game.Settle();
        var violations = TableAudit.Violations(game).ToList();
        game.Dispose();
        Assert.Empty(violations);
        GC.SuppressFinalize(this);
    }

    protected static Action<LevelConfiguration> Counting(CardBlockerType blocker) => level =>
        (level.IsChallengeLevel, level.Challenge, level.blockerChallengeType, level.blockerChallengeCount) =
        (true, ChallengeType.Blockers, blocker, 9);

    protected int Raised(GlobalEventType type) => events.Count(raised => raised == type);
}
