/*
 * Initialize dresses the panel for the kind of level and then starts two routines that run side by
 * side. StarsEnabling flies the earned stars to their places one after another, while Count moves
 * the coin progressors line by line. Neither waits for the other, and the tutorial's victory event
 * is raised without waiting for either.
 */
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Meta.Coins;

namespace Velmora.UI.Controllers.Results;

/// <summary>What a challenge level changes about the victory panel.</summary>
/// <param name="StarsBackgrounds">The sockets of the stars.</param>
/// <param name="Title">Takes <paramref name="VictoryText"/>, drawn round with <paramref name="TitleOutline"/>.</param>
public sealed record ChallengeSkin(
    Image HeaderImage,
    Sprite HeaderSprite,
    Image RibbonImage,
    Sprite RibbonSprite,
    IReadOnlyList<Image> StarsBackgrounds,
    Sprite StarsBackgroundSprite,
    Label Title,
    string VictoryText,
    Colour TitleOutline,
    Node RestartButton);

/// <summary>Flies the earned stars in and counts up the coins.</summary>
public sealed class VictoryPanel : Component
{
    const float SecondsPerLine = 1;
    /// <summary>
    /// Passes once, before the first star, and not between stars.
    /// </summary>
    const float SecondsBeforeStars = 0.75f;
    const float StarFlightSeconds = 0.4f;

    /// <summary>World units by which a star's path hangs under the straight line.</summary>
    const float StarPathSag = 1.5f;

    public required Progressor CoinsEarnedOnLevelProgressor { get; init; }

    public required Progressor CoinsForVictoryProgressor { get; init; }

    public required Progressor CoinsTotalProgressor { get; init; }

    /// <summary>Built inactive, each at its place.</summary>
    public required IReadOnlyList<Node> Stars { get; init; }

    public required Template FlyingStarsPrefab { get; init; }

    public required Template StarExplosionPrefab { get; init; }

    public required Node ExtraStarsChest { get; init; }

    public required ChallengeSkin Skin { get; init; }

    public void Initialize()
    {
        var level = GameProcessController.Instance;
        if (level.Challenge != ChallengeType.None) SetChallengeSkin();
        ExtraStarsChest.Active = level.ExtraStarsLevel;
        StartRoutine(StarsEnabling(level.GetCurrentStars));
        StartRoutine(Count(CoinsLevelController.Instance.CoinsEarnedOnLevel, EconomicsSettings.Instance.CostOfVictory));
        GlobalEvents.Raise(GlobalEventType.InteractiveTutorialEventVictory);
    }

    /// <summary>
    /// Nothing here restores the ordinary look, so the skin stays on for as long as the panel
    /// lives.
    /// </summary>
    void SetChallengeSkin()
    {
        Skin.HeaderImage.Sprite = Skin.HeaderSprite;
        Skin.RibbonImage.Sprite = Skin.RibbonSprite;
        (Skin.Title.Text, Skin.Title.Outline) = (Skin.VictoryText, Skin.TitleOutline);
        Skin.RestartButton.Active = false;
        foreach (var image in Skin.StarsBackgrounds) image.Sprite = Skin.StarsBackgroundSprite;
    }

    /// <summary>
    /// With 120 earned and 50 for victory, the first line gets 120, the second 50 a second later,
    /// and the total 170 after one more second. A line of zero is skipped along with its pause, but
    /// the total is set in every case.
    /// </summary>
    IEnumerable<Wait> Count(int earned, int forVictory)
    {
        yield return Wait.Frame;
        if (earned > 0)
        {
            CoinsEarnedOnLevelProgressor.SetValue(earned);
            yield return Wait.Seconds(SecondsPerLine);
        }
        if (forVictory > 0)
        {
            CoinsForVictoryProgressor.SetValue(forVictory);
            Sound.CoinsForVictory.Play();
            yield return Wait.Seconds(SecondsPerLine);
        }
        CoinsTotalProgressor.SetValue(earned + forVictory);
    }

    /// <summary>
    /// A count of zero shows no star, and one beyond the list stops at its end.
    /// </summary>
    IEnumerable<Wait> StarsEnabling(int count)
    {
        yield return Wait.Seconds(SecondsBeforeStars);
        foreach (var star in Stars.Take(count))
        {
            // The star's place must be read before the star is moved to the start, or its
            // destination would be lost.
            var (from, home) = (UITargets.Instance.Left.Position, star.Position);
            // A unit vector at right angles to the flight. From (-4, 0) to (0, 3) it is (-0.6,
            // 0.8); as that points up, the next line turns it round, and the bend lands at (-1.1,
            // 0.3), below the midpoint (-2, 1.5).
            var across = Vector3.Normalize(new Vector3(from.Y - home.Y, home.X - from.X, 0));
            var bend = (from + home) / 2 + StarPathSag * (across.Y > 0 ? -across : across);
            (star.Position, star.Active) = (from, true);
            // Created under the star, so that it travels along.
            var trail = FlyingStarsPrefab.Instantiate(star).Get<ParticleEmitter>();
            // Waiting here is what makes the stars fly one at a time.
            yield return star.MoveAlong([bend, home], StarFlightSeconds);
            trail.Stop();
            StarExplosionPrefab.Instantiate(star);
        }
    }
}
