using Velmora.Animations.Cards;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Cards;

public sealed partial class Card
{
    const float RestingShadowOffset = 0.04f;

    Action? _endMove;
    float _durationShadowAnimation;

    public bool IsInteractive { get; set; } = true;

    /// <summary>A new card counts as moving until it has landed once, which keeps clicks locked while it waits for its flight.</summary>
    public bool IsMoving { get; private set; } = true;

    /// <summary>Ends the card's present move at its goal and begins another, to a world position.</summary>
    /// <param name="onComplete">Unless the move is instant, it comes only when no card on the table moves any more.</param>
    /// <param name="specialDuration">Seconds. With none, the duration is the constant one or grows with the root of the distance.</param>
    public void MoveTo(
        Vector3 position, bool instantMove = false, Action? onComplete = null, bool useConstantSpeed = false, float specialDuration = 0)
    {
        FinishMove();
        if (instantMove)
        {
            Node.Position = position;
            onComplete?.Invoke();
            return;
        }

        var seconds = specialDuration != 0 ? specialDuration
            : useConstantSpeed ? Table.Settings.ConstantDurationOfMovement
            : MathF.Sqrt(Vector2.Distance(Node.Position.XY, position.XY)) / Table.Settings.cardsMovingSpeed;

        var observer = ObserverOfMovementCards.Instance;
        (IsInteractive, IsMoving) = (false, true);
        observer.SpecifyStatusOfCardMovement(true);
        _endMove = () =>
        {
            _endMove = null;
            (IsInteractive, IsMoving) = (true, false);
            observer.SpecifyStatusOfCardMovement(false);
            observer.WhenAllStopped(() =>
            {
                CheckForInteractable();
                onComplete?.Invoke();
            });
        };
        Node.MoveTo(position, seconds).OnComplete(_endMove);
    }

    /// <summary>A move whose completion a routine can wait for.</summary>
    public Completion FlyTo(Vector3 position, float seconds = 0) =>
        Until(done => MoveTo(position, onComplete: done, specialDuration: seconds));

    /// <summary>Puts the card down where it was going. Its move still reaches its completion.</summary>
    public void StopMoving()
    {
        FinishMove();
        (IsInteractive, IsMoving) = (true, false);
    }

    /// <summary>Starts one of the card's animations, which is handed the callback for its end.</summary>
    public Completion Until(Action<Action> animation) => new(this, animation);

    /// <summary>Lifts the card off the table and sets it down again, as its shadow tells it.</summary>
    /// <param name="height">How far the shadow falls at the top of the flight, in world units.</param>
    public void OffsetShadowAnimation(float totalDuration, float height = 1.5f)
    {
        _durationShadowAnimation = totalDuration;
        View.Shadow.OffsetShadowAnimation(height, RestingShadowOffset, totalDuration);
    }

    /// <summary>The move that begins in this frame passes over the other cards, whichever place it leads to.</summary>
    public void PassOverCards() => StartRoutine(StayOnTop());

    protected override void OnDestroy() => _endMove?.Invoke();

    void FinishMove()
    {
        Node.KillTweens(complete: true);
        // An animation may have killed the move without completing it.
        _endMove?.Invoke();
    }

    IEnumerable<Wait> StayOnTop()
    {
        Node.DrawOverCards();
        do yield return Wait.Frame; while (IsMoving);
        Node.DrawOverCards(false);
    }

    IEnumerable<Wait> UpdateShadow()
    {
        yield return Wait.Frame;
        if (CurrentPlace is CardsBase) yield return Wait.Seconds(_durationShadowAnimation);
        View.Shadow.Node.Active = CurrentPlace?.CastsShadow(this) ?? true;
    }
}
