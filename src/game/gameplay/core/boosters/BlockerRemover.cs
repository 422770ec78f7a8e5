using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Boosters;

/// <summary>Strips one kind of blocker: from the open cards at once, and from the others as steps turn them over.</summary>
public abstract class BlockerRemover<T>(CardBlockerType blocker, Template toolPrefab, Sound sound) : Singleton<T>
    where T : BlockerRemover<T>
{
    /// <summary>Seconds that the tool takes to its card, and again to leave.</summary>
    protected const float Duration = 0.75f;

    readonly List<Card> cardsWithBlocker = [];

    static CardsController Table => CardsController.Instance;

    /// <summary>Collects the layout's cards that carry the blocker now.</summary>
    /// <returns>The first pass over them.</returns>
    public Routine Use()
    {
        cardsWithBlocker.AddRange(Table.Layout.Cards.Where(card => card.CardBlockerType == blocker));
        this.Listen(GlobalEventType.GameStep, () => CheckAndDeleteBlockers());
        return CheckAndDeleteBlockers();
    }

    /// <summary>Flies the tool to the card. The routine ends when the blocker is to go, and leaves the tool on its way out.</summary>
    /// <param name="exit">Off the stage, opposite to where the tool starts.</param>
    protected abstract IEnumerable<Wait> Animation(Node tool, Vector3 target, Vector3 exit);

    protected abstract void RemoveBlocker(Card card);

    Routine CheckAndDeleteBlockers() => cardsWithBlocker.Count > 0 ? Table.Effects.PlayCovered(DeleteBlockers()) : Routine.Finished;

    IEnumerable<Wait> DeleteBlockers()
    {
        // The cards that the last move uncovered must have turned over.
        yield return Wait.Seconds(Table.Timings.Flip.duration);
        yield return Wait.Frame;

        foreach (var card in cardsWithBlocker.ToArray())
        {
            if (GameProcessController.Instance.IsOver) break;
            if (card.IsAlive && !card.IsOpen) continue;
            cardsWithBlocker.Remove(card);
            if (!card.IsAlive) continue;

            SoundSystem.Instance.PlaySoundUnscaled(sound);
            yield return StartRoutine(FlyTo(card.Node.Position));
            if (card.IsAlive) RemoveBlocker(card);
        }
    }

    IEnumerable<Wait> FlyTo(Vector3 target)
    {
        var targets = UITargets.Instance;
        var start = target with { X = (target.X >= 0 ? targets.Left : targets.Right).Position.X };
        return Animation(toolPrefab.Instantiate(targets.AboveLayoutParent, start), target, start with { X = -start.X });
    }
}
