/*
 * Runs the chosen pre-boosters as one routine at the start of a level. Initialize subscribes to
 * the deal and tutorial events, whose handlers set two flags, and then starts the sequence, which
 * waits on those flags and on a resting table. For each type it spends one from the stock, starts
 * the effect and waits for as long as that effect asks, plus a fixed pause. The choice is cleared
 * once the pass is over.
 */
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Boosters;

// The pre-boosters that were switched on in the briefing go off one after another once the cards are dealt.
public sealed partial class BoostersController
{
    const float SecondsAfterDeal = 0.1f;
    const float SecondsBetweenPreBoosters = 0.5f;

    /// <summary>By this much the pause after a pre-booster begins before its animation has ended.</summary>
    const float LeadSeconds = 0.2f;

    const int MostRandomCards = 6;
    const int SuitCards = 2;
    const int LightningStrikes = 3;

    /// <summary>
    /// Intersect yields in the order of this array, so it decides the order of play, not the order
    /// in which the player switched the types on. A type missing here would be cleared without
    /// being used.
    /// </summary>
    static readonly BoosterType[] PreBoosterOrder =
        [BoosterType.Random, BoosterType.Boomerang, BoosterType.Universal, BoosterType.Suit, BoosterType.Lightning, BoosterType.Scissors];

    /// <summary>
    /// Starts true and is only ever cleared, so the sequence holds until the deal is done, and a
    /// later call of UsePreBoosters does not wait for another deal.
    /// </summary>
    bool _processOfPlacingCards = true;
    bool _isTutorialNow;
    /// <summary>
    /// The latest number of cards given out, kept because the private overload needs it to work out
    /// its wait.
    /// </summary>
    int _randomCount;

    static GameProcessController Level => GameProcessController.Instance;

    static CardsController Table => CardsController.Instance;

    public override void Initialize()
    {
        DebugSystem.Log("[BoostersController] - Initialize!");
        // The subscriptions come before the sequence starts, so the flags it polls are already
        // being kept up to date.
        this.Listen(GlobalEventType.AllCardsArePlaced, () => _processOfPlacingCards = false);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => _isTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => _isTutorialNow = false);
        UsePreBoosters();
    }

    public void UsePreBoosters() => StartRoutine(UsePreBoostersSequence());

    /// <param name="count">0 for a random number of cards.</param>
    public void UseRandomPreBooster(int count)
    {
        _randomCount = count == 0 ? Dice.Range(1, MostRandomCards + 1) : count;
        DebugSystem.Log($"[BoostersController] - Used Random Booster. Random Count = {_randomCount}!");
        Level.GetExtraDeckCards(_randomCount, GameScenePlaces.Instance.UnderScreenPosition, null, TypeReceiptCards.RandomPreBooster);
        SoundSystem.Instance.PlaySoundUnscaled(Sound.RandomBooster);
    }

    IEnumerable<Wait> UsePreBoostersSequence()
    {
        ImageOverlap.CreateImageOverlap();
        yield return Wait.While(() => _processOfPlacingCards);
        // Again, because the stars card takes the overlay with it when it has landed.
        ImageOverlap.CreateImageOverlap();
        yield return Wait.Seconds(SecondsAfterDeal);
        // The overlay goes before the tutorial wait, since a tutorial may need a click to end and
        // the wait would otherwise hold.
        ImageOverlap.DeleteImageOverlap();
        // A tutorial may end on a click that sets the table in motion.
        yield return Wait.While(() => _isTutorialNow || !Table.IsAtRest);

        yield return Table.Effects.PlayCovered(UseActivated());
        // Clears the whole choice, including types passed over for lack of stock or because the
        // level ended.
        BoostersSystem.Instance.DeactivatePreBoosters();
    }

    IEnumerable<Wait> UseActivated()
    {
        DebugSystem.Log("[BoostersController] - UsePreBoosters");
        // TakeWhile asks again before each type, so a level that ends during one pre-booster
        // leaves the remaining ones unspent.
        foreach (var type in PreBoosterOrder.Intersect(BoostersSystem.Instance.ActivatedPreBoosters).TakeWhile(_ => !Level.IsOver))
        {
            // Spends through the stock directly, not through TryToSpend, so OnBoosterUsed is not
            // raised and the analytics call below has to be made here.
            if (!BoostersSystem.Instance.TryToSpendBooster(type))
            {
                DebugSystem.Log($"[BoostersController] - Not enough Pre booster {type} to use!");
                continue;
            }

            AppMetricaEventOnBoostersChange(type, -1);
            DebugSystem.Log($"[BoostersController] - Using Pre booster {type}...");
            yield return Use(type);
            yield return Wait.Seconds(SecondsBetweenPreBoosters);
        }
    }

    /// <summary>
    /// Each arm starts its effect and returns what the caller must wait for. The in-level boosters
    /// have no arm and throw.
    /// </summary>
    Wait Use(BoosterType preBooster) => preBooster switch
    {
        BoosterType.Random => UseRandomPreBooster(),
        BoosterType.Boomerang => UseBoomerangPreBoosterCoroutine(),
        BoosterType.Universal => UseUniversalPreBooster(),
        BoosterType.Suit => UseSuitPreBooster(),
        BoosterType.Lightning => StartRoutine(UseLightningPreBoosterCoroutine(LightningStrikes)),
        BoosterType.Scissors => UseScissorsPreBoosterCoroutine(),
        _ => throw new ArgumentOutOfRangeException(nameof(preBooster)),
    };

    Wait UseRandomPreBooster()
    {
        UseRandomPreBooster(0);
        var timings = Table.Timings.UseRandomPreBooster;
        // Each card adds one generation delay, so four cards add four. Taking off LeadSeconds
        // (0.2) before the 0.5 s pause lets the next pre-booster start 0.3 s after this animation
        // ends.
        return Wait.Seconds(timings.TotalDurationWithoutGenerations + timings.delayBetweenGenerationOfNewCards * _randomCount - LeadSeconds);
    }

    static Wait UseUniversalPreBooster()
    {
        DebugSystem.Log("[BoostersController] - Used Universal PreBooster!");
        Level.ChangeRandomFreeCardToUniversal();
        Sound.WildBooster.Play();
        return Wait.Seconds(Table.Timings.UseUniversalPreBooster.TotalDuration - LeadSeconds);
    }

    static Wait UseSuitPreBooster()
    {
        DebugSystem.Log("[BoostersController] - Used Suit PreBooster!");
        Level.GetExtraDeckCardsWithFuncProperties(SuitCards, CardProperties.UniversalTypeRandomSuit, TypeReceiptCards.SuitPreBooster);
        Sound.SuitBooster.Play();
        return Wait.Seconds(Table.Timings.UseSuitPreBooster.TotalDuration - LeadSeconds);
    }

    static Routine UseBoomerangPreBoosterCoroutine()
    {
        DebugSystem.Log("[BoostersController] - Used Boomerang PreBooster!");
        // The cards must be collected before the pass, which ends at once if none were found.
        // Initialize also subscribes to game steps, so face-down cards lose their blocker later,
        // when they turn over.
        BoomerangPreBooster.Instance.Initialize(CardBlockerType.Simple);
        return BoomerangPreBooster.Instance.CheckAndDeleteBlockers();
    }

    static Routine UseScissorsPreBoosterCoroutine()
    {
        DebugSystem.Log("[BoostersController] - Used Scissors PreBooster!");
        ScissorsPreBooster.Instance.Initialize(CardBlockerType.Bomb);
        return ScissorsPreBooster.Instance.CheckAndDeleteBlockers();
    }

    static IEnumerable<Wait> UseLightningPreBoosterCoroutine(int count)
    {
        DebugSystem.Log("[BoostersController] - Used Lightning PreBooster!");
        Sound.LightningBooster.Play();
        for (var strike = 0; strike < count; strike++)
        {
            // The wait precedes each strike and looks at the lianas anew. Without them the three
            // strikes fall at about 0.5, 1.0 and 1.5 s, and the routine ends right after the last.
            yield return Wait.Seconds(Level.LianasExists ? 0.75f : 0.5f);
            Level.BaseRandomFreeCardsFromLayout();
        }
    }
}
