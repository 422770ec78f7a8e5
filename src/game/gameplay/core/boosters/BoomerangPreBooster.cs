/*
 * Gives the shared blocker remover a spinning tool. The base class picks the cards, waits for the
 * flight in and then has the blocker deleted while the tool flies on.
 */
using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Boosters;

/// <summary>Knocks off every simple blocker. Its template carries a canvas group.</summary>
public sealed class BoomerangPreBooster(Template boomerangPrefab)
    : BlockerRemover<BoomerangPreBooster>(boomerangPrefab, Sound.BoomerangBooster)
{
    protected override IEnumerable<Wait> Animation(Node tool, Vector3 target, Vector3 exitPoint)
    {
        yield return Sequence.Together(tool.MoveTo(target, Duration), Spin(tool, turns: 2));
        Sequence.Together(tool.MoveTo(exitPoint, Duration), Spin(tool, turns: 1), tool.Get<CanvasGroup>().FadeTo(0, Duration / 4))
            .OnComplete(tool.Destroy);
    }

    protected override void RemoveBlocker(Card card) => card.DeleteBlocker(withEvent: true);

    /// <summary>
    /// A turn takes Duration / 2, so two turns (0.75 s) fill the flight in and one turn (0.375 s)
    /// ends halfway out.
    /// </summary>
    static ValueTween Spin(Node tool, int turns) => tool.SpinTo(-360 * turns, Duration / 2 * turns).Eased(Ease.Linear);
}
