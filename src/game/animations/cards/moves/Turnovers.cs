namespace Velmora.Animations.Cards.Moves;

public sealed class FlipCard(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run() => Turn();

    /// <summary>For a card that an undo has closed. Until it stands on edge, the side that is leaving still shows the face.</summary>
    public void RunBack(Sprite? face)
    {
        var (turn, leaving) = (Turn(), Parts.Shirt.Get<Image>());
        var back = leaving.Sprite;
        leaving.Sprite = face;
        turn.OnComplete(() => leaving.Sprite = back);
    }

    Sequence Turn()
    {
        var (picture, half) = (Parts.Picture.Settled(), Settings.Flip.duration / 2);
        ShowBack(true);
        return new Sequence()
            .Append(picture.LocalRotateTo(new Vector3(0, 90, 0), half).Eased(Ease.InQuad))
            .Call(() => ShowBack(false))
            .Append(picture.LocalRotateTo(new Vector3(0, 270, 0), 0))
            .Append(picture.LocalRotateTo(Vector3.Zero, half));
    }
}

/// <summary>The card rises, turns face up and comes down. A wild card, whose face was showing all along, does not turn.</summary>
public sealed class TransferringCardFromDeckToBase(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run(CardType cardType, CardSuit cardSuit)
    {
        var timing = Settings.TransferringFromDeckToBase;
        var (picture, half) = (Parts.Picture.Settled(), timing.duration / 2);
        Parts.Shadow.Active = false;
        Sequence.Of(
            picture.LocalMoveYTo(picture.Size.Y * timing.climbFactor, half),
            picture.LocalMoveYTo(picture.LocalPosition.Y, half).Eased(Ease.InQuad));
        if (cardType == CardType.Universal || cardSuit == CardSuit.Universal) return;

        ShowBack(true);
        picture.LocalEuler = new Vector3(0, 180, 0);
        new Sequence()
            .Append(picture.LocalRotateTo(new Vector3(0, 270, 0), half).Eased(Ease.InQuad))
            .Call(() => ShowBack(false))
            .Append(picture.LocalRotateTo(Vector3.Zero, half));
    }
}
