/*
 * Gives the shared blocker remover a pair of scissors that flies in, turns at the card and leaves
 * while the bomb is cut off.
 */
using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Boosters;

/// <summary>Cuts off every bomb. Its template points right and carries a canvas group.</summary>
public sealed class ScissorsPreBooster(Template scissorsPrefab)
    : BlockerRemover<ScissorsPreBooster>(scissorsPrefab, Sound.ScissorsBooster)
{
    const float SnipSeconds = 0.2f;
    const float SecondsBeforeFade = 0.5f;

    protected override IEnumerable<Wait> Animation(Node tool, Vector3 target, Vector3 exitPoint)
    {
        // The exit lies opposite the start, so its sign is the flight direction; -1 mirrors the
        // template and reverses the turn.
        var heading = exitPoint.X > 0 ? 1 : -1;
        tool.LocalScale *= new Vector3(heading, 1, 1);
        yield return tool.MoveTo(target, Duration);
        yield return tool.LocalRotateTo(heading * 90, SnipSeconds);
        // Not awaited. The fade runs from 0.5 to 0.875 s, past the 0.75 s flight, and then the
        // tool is destroyed.
        Sequence.Of(tool.MoveTo(exitPoint, Duration)).Insert(SecondsBeforeFade, tool.Get<CanvasGroup>().FadeTo(0, Duration / 2))
            .OnComplete(tool.Destroy);
    }

    protected override void RemoveBlocker(Card card) => card.CutBombBlocker(withEvents: true);
}
