namespace Velmora.Animations.Meta;

/// <summary>Sends the stars of the victory panel into the stars chest.</summary>
public sealed class StarsChestAnimations : Component
{
    const float JumpPower = 3;

    /// <summary>Each with an image on or under it, from which the jumping star is copied.</summary>
    public required IReadOnlyList<Node> Stars { get; init; }

    public required Node Chest { get; init; }

    public required Node ChallengeChest { get; init; }

    /// <param name="isAdded">False when the chest is full: the star then bounces off it and out of the screen.</param>
    /// <param name="indexStar">Among the new stars.</param>
    public void Run(bool isAdded, float duration, int allStars, int newStars, int indexStar, bool challengeLevel, bool extraStar)
    {
        // Extra stars count on beyond the panel's own.
        var star = Stars[Math.Clamp(indexStar + allStars - newStars, 0, Stars.Count - 1)];
        var model = (extraStar ? Stars[0] : star).FindBelow<Image>()!;
        var animatedStar = Node.AddChild(new Node("AnimatedStar").Sized(model.Node.Size).With(new Image(model.Sprite)));
        animatedStar.Position = extraStar ? UITargets.Instance.ChestForExtraStarsOnVictoryPanel.Position : star.Position;
        animatedStar.Rotation = star.Rotation;
        StartRoutine(Jump(animatedStar, (challengeLevel ? ChallengeChest : Chest).Position, isAdded, duration));
    }

    static IEnumerable<Wait> Jump(Node star, Vector3 finishPosition, bool isAdded, float seconds)
    {
        var image = star.Get<Image>();
        yield return Sequence.Of(star.RotateTo(-90, seconds / 2), star.RotateTo(-180, seconds / 2))
            .Insert(0, star.JumpTo(finishPosition, JumpPower, seconds))
            .Insert(0, star.ScaleTo(0.75f, seconds));

        if (isAdded) yield return image.FadeTo(0, 0.2f);
        else
        {
            var postFinishPosition = UITargets.Instance.Right.Position;
            yield return Sequence.Of(star.RotateTo(-90, seconds / 3), image.FadeTo(0, seconds / 3))
                .Insert(0, star.JumpTo(postFinishPosition, JumpPower, seconds))
                .Insert(0, star.ScaleTo(0.5f, seconds));
        }
        star.Destroy();
    }
}
