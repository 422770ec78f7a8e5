using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Chests;

/// <summary>One card of a chest. Its node keeps its place in the row and takes the clicks; only the picture under it moves.</summary>
public sealed class ChestRewardCardElement : Component
{
    const float FlipSeconds = 0.5f;
    const float SwaySeconds = 2.5f;

    /// <summary>World units a second.</summary>
    const float FlyingSpeed = 10;

    public required Button Button { get; init; }

    public required Node Picture { get; init; }

    public required Node Shirt { get; init; }

    public required Node Darkening { get; init; }

    public required Image Icon { get; init; }

    public required Label AmountText { get; init; }

    public required ParticleEmitter Highlight { get; init; }

    public required RewardsVisualisationSettings Looks { get; init; }

    public RewardConfiguration Reward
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

    public bool IsChosen => !IsHidden && !Darkening.Active;

    public void Initialize(RewardConfiguration reward, Vector3 flyFromPosition, Action<ChestRewardCardElement> onClick, bool hidden)
    {
        SoundSystem.Instance.PlaySoundUnscaled(Sound.ChestCardCreated);
        Reward = reward;
        Shirt.Active = IsHidden = hidden;
        Button.Clicked += () => onClick(this);
        StartRoutine(FlyIn(flyFromPosition));
    }

    public void Flip(bool darken)
    {
        Darkening.Active = darken;
        if (!IsHidden) return;
        // The card may still be on its way in.
        StopRoutines();
        StartRoutine(Turn(darken));
    }

    IEnumerable<Wait> FlyIn(Vector3 from)
    {
        Button.Interactable = false;
        Picture.Scaled(0);
        // The row places the card at the end of this frame.
        yield return Wait.Frame;

        var seconds = Vector2.Distance(from.XY, Node.Position.XY) / FlyingSpeed;
        Picture.Position = from;
        yield return Sequence.Together(Picture.LocalMoveTo(Vector3.Zero, seconds), Picture.ScaleTo(1, seconds));
        Button.Interactable = IsHidden;
        if (!IsHidden) Highlight.Play();
        IdleAnimation();
    }

    IEnumerable<Wait> Turn(bool darken)
    {
        const float half = FlipSeconds / 2;
        Button.Interactable = IsHidden = false;
        SoundSystem.Instance.PlaySoundUnscaled(Sound.ChestCardFlip);
        Picture.KillTweens();
        Picture.LocalPosition = Vector3.Zero;

        yield return Sequence.Together(Picture.ScaleTo(1.05f, half), Picture.LocalRotateTo(new Vector3(0, 90, 0), half));
        Shirt.Active = false;
        Picture.LocalEuler = new Vector3(0, 270, 0);
        if (!darken) Highlight.Play();
        yield return Sequence.Together(Picture.ScaleTo(1, half), Picture.LocalRotateTo(Vector3.Zero, half));
        IdleAnimation();
    }

    void IdleAnimation()
    {
        var sway = new Vector3(0, 0, Dice.Decoration.Range(4, 6) * (Dice.Decoration.Range(0f, 1f) > 0.5f ? 1 : -1));
        Sequence.Of(Picture.PunchRotation(sway, SwaySeconds, vibrato: 0), Picture.PunchRotation(-sway, SwaySeconds, vibrato: 0))
            .Looped();
    }
}
