using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Boosters;

/// <summary>Strips one kind of blocker: from the open cards at once, and from the others as steps turn them over.</summary>
public abstract class BlockerRemover<T>(Template toolPrefab, Sound sound) : Singleton<T>
    where T : BlockerRemover<T>
{
    /// <summary>Seconds that the tool takes to its card, and again to leave.</summary>
    protected const float Duration = 0.75f;

    readonly List<Card> _cardsWithBlocker = [];

    static CardsController Table => CardsController.Instance;

    public override void Initialize() => DebugSystem.LogError(
        $"{typeof(T).Name} - Необходимо использовать перегрузку Initialize с параметром для инициализации данного компонента!");

    /// <summary>Collects the layout's cards that carry the blocker now, and looks after them on every step.</summary>
    public void Initialize(CardBlockerType cardBlockerType)
    {
        _cardsWithBlocker.AddRange(Table.Layout.Cards.Where(card => card.CardBlockerType == cardBlockerType));
        this.Listen(GlobalEventType.GameStep, () => CheckAndDeleteBlockers());
    }

    /// <returns>One pass over the collected cards, under the overlay.</returns>
    public Routine CheckAndDeleteBlockers() =>
        _cardsWithBlocker.Count > 0 ? Table.Effects.PlayCovered(DeleteBlockersCoroutine()) : Routine.Finished;

    /// <summary>Flies the tool to the card. The routine ends when the blocker is to go, and leaves the tool on its way out.</summary>
    /// <param name="exitPoint">Off the stage, opposite to where the tool starts.</param>
    protected abstract IEnumerable<Wait> Animation(Node tool, Vector3 target, Vector3 exitPoint);

    protected abstract void RemoveBlocker(Card card);

    IEnumerable<Wait> DeleteBlockersCoroutine()
    {
        // The cards that the last move uncovered must have turned over.
        yield return Wait.Seconds(Table.Timings.Flip.duration);
        yield return Wait.Frame;

        foreach (var card in _cardsWithBlocker.ToArray())
        {
            if (GameProcessController.Instance.IsOver) break;
            if (card.IsAlive && !card.IsOpen) continue;
            _cardsWithBlocker.Remove(card);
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
