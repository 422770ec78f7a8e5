namespace Velmora.Animations.Rewards;

/// <summary>Once the ad is watched, carries the gift to the middle of the screen and shows what it is.</summary>
public sealed class RewardForAdsDinamicAnimation : Component
{
    /// <summary>The gift is drawn in the same order as this node.</summary>
    public required Node CanvasKeeper { get; init; }

    public required Image Image { get; init; }

    /// <summary>Where the dimming goes; it must be drawn under <see cref="CanvasKeeper"/>.</summary>
    public required Node ImageOverlapParent { get; init; }

    /// <summary>Plays the effect that goes with the reveal.</summary>
    public Action? VfxEffect { get; init; }

    public float Scale { get; init; } = 3;

    /// <summary>Seconds for which each possible gift is shown on the way.</summary>
    public float Delay { get; init; } = 0.08f;

    public float Duration { get; init; } = 1;

    public float DurationPulsation { get; init; } = 0.2f;

    public RewardForAdsAnimationsSettings Settings => Node.Get<RewardForAdsAnimationsSettings>();

    public RewardForAdsStaticAnimation StaticAnimation => Node.Get<RewardForAdsStaticAnimation>();

    /// <summary>Lifts the gift out of its button, which may then be hidden.</summary>
    public void SetParent() => Node.SetParent(UITargets.Instance.Parent);

    public IEnumerable<Wait> RunAnimation(RewardType rewardType)
    {
        var back = Run.Current.Input.BackButton;
        back.Enabled = false;
        Sound.RewardForAds.PlayUnscaled();
        (Node.Find<Canvas>() ?? Node.Add(new Canvas())).SortingOrder = Canvas.OrderOf(CanvasKeeper);
        var dimming = ImageOverlapParent.AddChild(
            new Node("ImageOverlap").With(new CoverWindow(), new Image(Colour.Black.WithAlpha(0.5f)) { BlocksClicks = true }));
        var middle = dimming.Position = UITargets.Instance.Middle.Position;

        StaticAnimation.Delay = Delay;
        yield return Sequence.Together(Node.MoveAlong(Bow.Between(Node.Position, middle, 1), Duration), Node.ScaleTo(Scale, Duration));
        StaticAnimation.Stopped();
        yield return Wait.Frame;

        Image.Sprite = Settings.Sprites[rewardType];
        VfxEffect?.Invoke();
        yield return Sequence.Of(Node.ScaleTo(Scale + 0.5f, DurationPulsation), Node.ScaleTo(Scale, DurationPulsation)).Pause(1);
        yield return (Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup())).FadeTo(0, 0.5f);

        dimming.Destroy();
        back.Enabled = true;
    }
}
