/*
 * Counts the cards whose blocker type matches the level's challenge, then takes one off for each
 * DeleteChallengeBlocker event. Reaching zero marks the challenge complete in
 * GameProcessController. On a level with another challenge type, Initialize returns before
 * counting or listening.
 */
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Meta.Challenges;

/// <summary>Counts down the blockers that a blockers challenge asks the player to remove.</summary>
public sealed class ChallengeBlockersMechanic(CardsLayout cardsLayout) : Component
{
    public event Action<int>? OnBlockersCountChanged;

    public int BlockersCount
    {
        get;
        // Has no equality check, so the first count is announced as well.
        private set
        {
            field = value;
            OnBlockersCountChanged?.Invoke(value);
            if (value == 0) GameProcessController.Instance.ChallengeComplete = true;
        }
    }

    public void Initialize()
    {
        var level = GameProcessController.Instance;
        if (level.Challenge != ChallengeType.Blockers) return;
        BlockersCount = cardsLayout.Cards.Count(card => card.CardBlockerType == level.ChallengeBlockerType);
        this.Listen(GlobalEventType.DeleteChallengeBlocker, DeleteBlocker);
    }

    void DeleteBlocker()
    {
        // Lowered before the event goes out, so its listeners already read the new count.
        BlockersCount--;
        GlobalEvents.Raise(GlobalEventType.ChallengeBlockersRemovedBlocker);
    }
}
