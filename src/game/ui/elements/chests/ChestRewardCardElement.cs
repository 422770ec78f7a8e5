using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Chests;

/// <summary>One card of a chest. Its node keeps its place in the row and takes the clicks; only the picture under it moves.</summary>
public sealed class ChestRewardCardElement : Component
{
    const float SwaySeconds = 2.5f;

    /// <summary>World units a second.</summary>
    const float FlyingSpeed = 10;

    public required Button ThisButton { get; init; }

    /// <summary>The card's moving part.</summary>
    public required Node CardImageTransform { get; init; }

    /// <summary>The back, over the face.</summary>
    public required Node ShirtObject { get; init; }

    public required Node DarkenObject { get; init; }

    public required Image Icon { get; init; }

    public required Label AmountText { get; init; }

    public required ParticleEmitter CardHightlightPS { get; init; }

    public float FlipDuration { get; init; } = 0.5f;

    public required RewardsVisualisationSettings Looks { get; init; }

    public RewardConfiguration RewardConfiguration
    {
        get;
        set
        {
            field = value;
            var look = Looks.GetConfig(value.type);
            (Icon.Sprite, AmountText.Text) = (look.sprite, look.amountPrefix + value.count.Grouped());
        }
    }

    /// <summary>False as soon as a flip begins, so that a turning card is neither picked again nor darkened.</summary>
    public bool IsHidden { get; private set; }

    public bool IsChosen => !IsHidden && !DarkenObject.Active;

    public void Initialize(RewardConfiguration reward, Vector3 flyFromPosition, Action<ChestRewardCardElement> onClick, bool hidden)
    {
        SoundSystem.Instance.PlaySoundUnscaled(Sound.ChestCardCreated);
        RewardConfiguration = reward;
        ShirtObject.Active = IsHidden = hidden;
        ThisButton.Clicked += () => onClick(this);
        StartRoutine(FlyIn(flyFromPosition));
    }

    public void Flip(bool darken)
    {
        DarkenObject.Active = darken;
        if (!IsHidden) return;
        // The card may still be on its way in.
        StopRoutines();
        StartRoutine(Turn(darken));
    }

    IEnumerable<Wait> FlyIn(Vector3 from)
    {
        ThisButton.Interactable = false;
        CardImageTransform.Scaled(0);
        // The row places the card at the end of this frame.
        yield return Wait.Frame;

        var seconds = Vector2.Distance(from.XY, Node.Position.XY) / FlyingSpeed;
        CardImageTransform.Position = from;
        yield return Sequence.Together(
            CardImageTransform.LocalMoveTo(Vector3.Zero, seconds), CardImageTransform.ScaleTo(1, seconds));
        ThisButton.Interactable = IsHidden;
        if (!IsHidden) CardHightlightPS.Play();
        IdleAnimation();
    }

    IEnumerable<Wait> Turn(bool darken)
    {
        var half = FlipDuration / 2;
        ThisButton.Interactable = IsHidden = false;
        SoundSystem.Instance.PlaySoundUnscaled(Sound.ChestCardFlip);
        CardImageTransform.KillTweens();
        CardImageTransform.LocalPosition = Vector3.Zero;

        yield return Sequence.Together(
            CardImageTransform.ScaleTo(1.05f, half), CardImageTransform.LocalRotateTo(new Vector3(0, 90, 0), half));
        ShirtObject.Active = false;
        CardImageTransform.LocalEuler = new Vector3(0, 270, 0);
        if (!darken) CardHightlightPS.Play();
        yield return Sequence.Together(
            CardImageTransform.ScaleTo(1, half), CardImageTransform.LocalRotateTo(Vector3.Zero, half));
        IdleAnimation();
    }

    void IdleAnimation()
    {
        var sway = new Vector3(0, 0, Dice.Decoration.Range(4, 6) * (Dice.Decoration.Range(0f, 1f) > 0.5f ? 1 : -1));
        Sequence.Of(
            CardImageTransform.PunchRotation(sway, SwaySeconds, vibrato: 0),
            CardImageTransform.PunchRotation(-sway, SwaySeconds, vibrato: 0)).Looped();
    }
}
